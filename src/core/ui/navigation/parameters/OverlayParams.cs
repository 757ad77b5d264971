namespace TavrinNavigation;

/// <summary>What an overlay is opened with.</summary>
public class OverlayParams(
    string contentType,
    bool ignoreCloseButton = false,
    bool showBackgroundImage = true,
    bool animationEnabled = true) : ContentParams(contentType)
{
    /// <summary>For the view to read; the framework does not act on it.</summary>
    public bool IgnoreCloseButton { get; } = ignoreCloseButton;

    /// <summary>For the view to read; the dimmer shows behind every overlay.</summary>
    public bool ShowBackgroundImage { get; } = showBackgroundImage;

    /// <summary>The overlay scales in and out.</summary>
    public bool AnimationEnabled { get; } = animationEnabled;
}
