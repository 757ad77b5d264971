namespace TavrinNavigation;

/// <summary>The content types of the overlays that go with ads.</summary>
public static class AdContentTypes
{
    public const string AdsNotReadyOverlay = "AdsNotReadyOverlay";
    public const string ConsentOverlay = "ConsentOverlay";
}
