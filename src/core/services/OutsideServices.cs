using TavrinGM;

namespace TavrinServices;

/// <summary>The outside services that the host hands to the game, and the game's settings for them.</summary>
public sealed class OutsideServices
{
    public required IAdMediation Ads { get; init; }

    public required AdSettings AdSettings { get; init; }

    public required IEngineAnalytics EngineAnalytics { get; init; }

    public required IDesignAnalytics DesignAnalytics { get; init; }

    public required IAppAnalytics AppAnalytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required AttributionSettings AttributionSettings { get; init; }

    public required ISocialEvents Social { get; init; }

    public required IStoreReview StoreReview { get; init; }

    public required ITrackingAuthorization TrackingAuthorization { get; init; }
}
