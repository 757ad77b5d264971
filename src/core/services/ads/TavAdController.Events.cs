namespace TavrinServices;

public sealed partial class TavAdController
{
    /// <summary>A load has ended, or the wait for a video has run out.</summary>
    public static event Action<AdFormat, AdNetworkResult>? AdRequestResult;

    public static event Action<AdFormat>? AdStarted;

    /// <summary>A watched interstitial has restarted the cooldown by then.</summary>
    public static event Action<AdFormat, AdUserResult>? AdFinished;

    /// <summary>Follows <see cref="AdFinished"/> for a video that played, with the reason that it was asked for.</summary>
    public static event Action<string, AdUserResult>? RewardedVideoFinished;

    public static event Action<bool>? BannerVisibilityStateChanged;

    public static event Action<bool>? RewardedVideoWatchableStateChanged;

    public static event Action? InterstitialStartAttempted;

    public static event Action? StartedToWaitForRewardedVideo;

    /// <summary>The video came in time. A wait that runs out ends in <see cref="AdFinished"/> instead.</summary>
    public static event Action? StoppedToWaitForRewardedVideo;

    public static event Action? InterstitialCantBeWatched;

    public static event Action? DisableForcedAdTimerFinished;

    // The wrapper shares this node and goes with it, so these need no undoing.
    protected override void OnAwake()
    {
        TavAd.AdRequestResult += static (format, result) => AdRequestResult?.Invoke(format, result);
        TavAd.AdStarted += static format => AdStarted?.Invoke(format);
        TavAd.AdFinished += OnAdFinished;
        TavAd.RewardedVideoFinished += static (reason, result) => RewardedVideoFinished?.Invoke(reason, result);
        TavAd.BannerVisibilityStateChanged += static isVisible => BannerVisibilityStateChanged?.Invoke(isVisible);
        TavAd.RewardedVideoWatchableStateChanged += static isWatchable => RewardedVideoWatchableStateChanged?.Invoke(isWatchable);
        TavAd.InterstitialStartAttempted += static () => InterstitialStartAttempted?.Invoke();
        TavAd.StartedToWaitForRewardedVideo += static () => StartedToWaitForRewardedVideo?.Invoke();
        TavAd.StoppedToWaitForRewardedVideo += static () => StoppedToWaitForRewardedVideo?.Invoke();
    }

    void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format == AdFormat.Interstitial && result == AdUserResult.Watched)
            CountWatchedInterstitial();
        AdFinished?.Invoke(format, result);
    }
}
