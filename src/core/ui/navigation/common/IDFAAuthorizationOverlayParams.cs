namespace TavrinNavigation;

/// <summary>Opens the overlay that explains the tracking permission before the system asks for it.</summary>
public sealed class IDFAAuthorizationOverlayParams(
    bool openedAtStart,
    bool isInitial,
    string contentType = CommonContentTypes.IDFAAuthorizationOverlay,
    bool ignoreCloseButton = false,
    bool showBackgroundImage = true,
    bool animationEnabled = true) : OverlayParams(contentType, ignoreCloseButton, showBackgroundImage, animationEnabled)
{
    /// <summary>The request came as the game started.</summary>
    public bool OpenedAtStart { get; } = openedAtStart;

    /// <summary>The first request of this installation.</summary>
    public bool IsInitial { get; } = isInitial;
}
