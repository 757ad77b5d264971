/*
 * Counts watched interstitials and rewarded videos in Prefs and sends the counts, the ad revenue
 * and custom events to Service. Initialize, to be called once Service is set, starts the
 * dependency check and subscribes to the ad events without waiting for the check to end. From then
 * on OnAdFinished and SendAdRevenue run when TavAdController and TavAd raise their events, while
 * the public Send methods can be called directly.
 */
namespace TavrinServices;

/// <summary>Tells the app-analytics service of watched ads, their revenue, and the levels reached.</summary>
public static class TavFirebaseController
{
    const string InterstitialWatchCountKey = "firebaseInterstitialWatchCountKey";
    const string RewardedWatchCountKey = "firebaseRewardedWatchCountKey";

    static readonly TavLog Log = new(nameof(TavFirebaseController), DebugLevels.Debug);

    /// <summary>Set before the scene loads.</summary>
    public static IAppAnalytics Service { get => field ?? throw new InvalidOperationException("No service is set."); set; }

    /// <summary>
    /// Null until the dependency check has ended with Available, and still null after another
    /// outcome.
    /// </summary>
    public static object? FirebaseApp { get; private set; }

    public static bool IsFirebaseAssigned => FirebaseApp is not null;

    public static int InterstitialWatchCount
    {
        get => Prefs.GetInt(InterstitialWatchCountKey);
        private set => Prefs.SetInt(InterstitialWatchCountKey, value);
    }

    public static int RewardedWatchCount
    {
        get => Prefs.GetInt(RewardedWatchCountKey);
        private set => Prefs.SetInt(RewardedWatchCountKey, value);
    }

    /// <summary>Events go to the service whether or not its dependency check ends well.</summary>
    public static void Initialize()
    {
        ResolveDependencies();
        // Initialize is to be called once: a second subscription would count a watched ad twice.
        Subscribe();
    }

    /// <summary>
    /// The number becomes part of the name, so level 7 is sent as reached_level_7, an event of its
    /// own.
    /// </summary>
    public static void SendLevelReachedEvent(int levelNo) => SendCustomEvent($"reached_level_{levelNo}");

    public static void SendCustomEvent(string eventKey)
    {
        Log.Debug("Sending event for Firebase Analytics triggered for event: " + eventKey);
        Service.LogEvent(eventKey);
        Log.Debug(eventKey + " event sent to Firebase.");
    }

    public static void SendCustomEventWithParameter(string eventKey, string paramName, int paramValue)
    {
        Log.Debug($"Sending event with parameter {paramName} and value {paramValue}"
            + $" for Firebase Analytics triggered for event: {eventKey}");
        Service.LogEvent(eventKey, new Dictionary<string, object?> { [paramName] = paramValue });
    }

    /// <summary>
    /// Returns to Initialize at the await if the check is still running, and the rest follows when
    /// it ends. Being async void, it gives the caller nothing to await and no exception to catch.
    /// </summary>
    static async void ResolveDependencies()
    {
        var status = await Service.CheckAndFixDependencies();
        if (status == DependencyStatus.Available)
            FirebaseApp = Service.DefaultApp;
        else
            EngineLog.Error($"Could not resolve all Firebase dependencies: {status}");
    }

    static void Subscribe()
    {
        TavAdController.AdFinished += OnAdFinished;
        TavAd.ImpressionTracked += SendAdRevenue;
    }

    static void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (result != AdUserResult.Watched)
            return;
        // The increment goes through the property, so the new count is saved before it is sent: a
        // stored 4 becomes 5, and watchCount is 5.
        if (format == AdFormat.Interstitial)
            SendCustomEventWithParameter("interstitial_video_watched", "watchCount", ++InterstitialWatchCount);
        else if (format == AdFormat.RewardedVideo)
            SendCustomEventWithParameter("rewarded_video_watched", "watchCount", ++RewardedWatchCount);
    }

    /// <summary>
    /// Needs a live TavAd.Instance for the platform name, and takes the currency from TavAd, not
    /// from the impression.
    /// </summary>
    static void SendAdRevenue(TavImpressionData impression)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["ad_platform"] = TavAd.Instance.Settings.PlatformName,
            ["ad_source"] = impression.AdNetwork,
            ["ad_unit_name"] = impression.AdUnit,
            ["ad_format"] = impression.AdFormat,
            ["currency"] = TavAd.Currency,
            ["value"] = impression.Revenue,
        };
        Service.LogEvent("ad_impression", parameters);
        Service.LogEvent("custom_ad_impression", parameters);
    }
}
