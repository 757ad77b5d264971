namespace TavrinNavigation;

/// <summary>Opens the loading overlay.</summary>
public sealed class LoadingOverlayParams(bool animationEnabled)
    : OverlayParams(CommonContentTypes.LoadingOverlay, animationEnabled: animationEnabled);
