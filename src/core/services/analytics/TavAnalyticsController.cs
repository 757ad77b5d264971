/*
 * Stands between the game, the ad events and the connectors: Report and the handlers below raise
 * static events here, and the connectors subscribe to those. Awake builds the connectors, then
 * subscribes to TavAdController and TavAd, and at the end raises AnalyticsControllerInitialized,
 * at which the connectors begin to listen. What is raised before that reaches no connector. Some
 * ad events are filtered on the way, so connectors get only loaded banners, videos with a reason,
 * and impressions with a unit and a currency.
 */
using TavrinGM;

namespace TavrinServices;

/// <summary>The analytics hub: the game reports to it, it listens to the ads, and its connectors tell the services.</summary>
public sealed class TavAnalyticsController(IEngineAnalytics engineAnalytics, IDesignAnalytics designAnalytics) : Component
{
    const string FirstLevelCompletedKey = "gmFirstLevelCompleted";
    const string LegacyFirstLevelCompletedKey = "facebookFirstLevelCompleted";

    static readonly TavLog Log = new(nameof(TavAnalyticsController), DebugLevels.Debug);

    readonly Dictionary<SupportedAnalyticsTools, TavAnalyticsConnectorBase> _connectors = [];

    internal static event Action? InterstitialAttempted;

    internal static event Action<AdFormat>? AdStarted;

    /// <summary>Only for a banner that has loaded.</summary>
    internal static event Action<AdFormat, AdNetworkResult>? AdRequestResult;

    internal static event Action<string, AdUserResult>? RewardedVideoFinished;

    internal static event Action<TavImpressionData>? ImpressionTracked;

    internal static event Action<string, float?, Dictionary<string, object?>?>? ReportSent;

    internal static event Action? AnalyticsControllerInitialized;

    public static void Report(string eventName, float? valueToSum = null, Dictionary<string, object?>? parameters = null) =>
        ReportSent?.Invoke(eventName, valueToSum, parameters);

    /// <summary>Reports once an installation.</summary>
    public static void ReportFirstLevelCompleted()
    {
        if (Prefs.GetInt(FirstLevelCompletedKey) == 1)
            return;
        // The mark is stored first, so a call made by a listener during the report returns above
        // instead of reporting twice.
        Prefs.SetInt(FirstLevelCompletedKey, 1);
        Report("FirstLevelCompleted");
    }

    protected override void Awake()
    {
        _connectors[SupportedAnalyticsTools.EngineAnalytics] = new TavEngineAnalyticsConnector(engineAnalytics);
        _connectors[SupportedAnalyticsTools.GameAnalytics] = new TavGameAnalyticsConnector(designAnalytics);
        TakeOverLegacyKey();

        TavAdController.InterstitialStartAttempted += static () => InterstitialAttempted?.Invoke();
        TavAdController.AdStarted += static format => AdStarted?.Invoke(format);
        TavAdController.AdRequestResult += OnAdRequestResult;
        TavAdController.RewardedVideoFinished += OnRewardedVideoFinished;
        TavAd.ImpressionTracked += OnImpressionTrackedEvent;
        TavGm.DoAfterInitialized(ReportFirstOpen);
        AnalyticsControllerInitialized?.Invoke();
    }

    /// <summary>
    /// The presence of the old key alone marks the level as completed, whatever its value. The old
    /// key stays, so a later start writes the same 1 again.
    /// </summary>
    static void TakeOverLegacyKey()
    {
        if (!Prefs.Has(LegacyFirstLevelCompletedKey))
            return;
        Log.Debug("Replacing facebook level completed key.");
        Prefs.SetInt(FirstLevelCompletedKey, 1);
    }

    static void ReportFirstOpen()
    {
        if (TavGm.Config.IsFirstSession)
            Report("FirstOpen");
    }

    /// <summary>
    /// A banner with another result and a filled interstitial or video stop here, because the
    /// connectors report whatever arrives as BannerWatched.
    /// </summary>
    static void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (format == AdFormat.Banner && result == AdNetworkResult.Fill)
            AdRequestResult?.Invoke(format, result);
    }

    static void OnRewardedVideoFinished(string videoSource, AdUserResult result)
    {
        if (string.IsNullOrEmpty(videoSource))
            Log.Warning("Video source is EMPTY!");
        else
            RewardedVideoFinished?.Invoke(videoSource, result);
    }

    /// <summary>
    /// Filters only what the connectors receive: TavFirebaseController subscribes to
    /// TavAd.ImpressionTracked itself and also gets impressions that are turned away here.
    /// </summary>
    static void OnImpressionTrackedEvent(TavImpressionData impression)
    {
        if (string.IsNullOrEmpty(impression.AdUnit) || string.IsNullOrEmpty(impression.Currency))
        {
            Log.Error("ImpressionData is invalid.", nameof(OnImpressionTrackedEvent));
            return;
        }
        Log.Debug($"Publisher Revenue: {impression.Revenue}");
        // The cast to float shortens the logged number only; listeners get the full double.
        Log.Debug($"Impression Price: {(float)impression.Revenue}");
        ImpressionTracked?.Invoke(impression);
    }
}
