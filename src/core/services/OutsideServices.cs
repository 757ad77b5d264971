namespace TavrinServices;

/// <summary>The outside services that the host hands to the game, and the game's settings for them.</summary>
public sealed class OutsideServices
{
    public required IAdMediation Ads { get; init; }

    public required AdSettings AdSettings { get; init; }
}
