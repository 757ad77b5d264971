namespace TavrinNavigation;

/// <summary>Tells that there is no video to watch.</summary>
public sealed class AdsNotReadyOverlay : OverlayView;
