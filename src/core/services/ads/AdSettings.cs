using Slingpop.Engine.Devices;

namespace TavrinServices;

/// <summary>The game's account with the ad mediation, and its rules of consent.</summary>
public sealed record AdSettings
{
    /// <summary>What analytics calls the mediation.</summary>
    public required string PlatformName { get; init; }

    public required TavAd.AdEnvironment Environment { get; init; }

    public required IReadOnlyList<AdUnit> AdUnitKeys { get; init; }

    public required TavAd.ConsentSettings Gdpr { get; init; }

    public required TavAd.ConsentSettings Ccpa { get; init; }

    public required string AndroidPrivacyPolicyLink { get; init; }

    /// <summary>For every platform but Android.</summary>
    public required string IosPrivacyPolicyLink { get; init; }

    /// <summary>Seconds to wait for a video that is not loaded yet.</summary>
    public required int RewardedVideoWaitTimeout { get; init; }

    /// <summary>The error codes that mean that no network had an ad to give.</summary>
    public required IReadOnlyList<int> NoFillErrors { get; init; }

    /// <summary>The mediation's key for one app, platform and environment. Not a record: its text would show the key.</summary>
    public sealed class AdUnit
    {
        public required string AppIdentifier { get; init; }

        public required DevicePlatform Platform { get; init; }

        public required TavAd.AdEnvironment Environment { get; init; }

        public required string GameId { get; init; }
    }
}
