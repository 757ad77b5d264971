namespace TavrinNavigation;

/// <summary>Shown while something is waited for. Whoever opened it closes it.</summary>
public sealed class LoadingOverlay : OverlayView;
