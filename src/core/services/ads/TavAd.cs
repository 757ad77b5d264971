/*
 * Starts the ad mediation and ties the formats together. ToggleAds records which formats are on,
 * waits for a connection, and passes BringUp to HandleConsent; once consent is answered, BringUp
 * starts the mediation if needed and hooks each enabled format that is not hooked yet. The formats
 * share the events AdRequestResult, AdStarted and AdFinished, and the helpers After,
 * AnnounceLoadFailure and AnnounceStart. Impressions take a path of their own, from the mediation
 * to ImpressionTracked and then to the backend's reporting.
 */
using System.Globalization;
using Slingpop.Engine.Devices;
using TavrinGM;
using TavrinGM.Models;

namespace TavrinServices;

/// <summary>
/// The one wrapper over the ad mediation: it starts it once the device is online and consent is settled, and keeps each
/// format loaded. The game goes through <see cref="TavAdController"/>.
/// </summary>
public sealed partial class TavAd(IAdMediation mediation, AdSettings settings) : SingletonBehaviour<TavAd>, IAppListener
{
    /// <summary>Revenue is reported in ten-thousandths of a dollar.</summary>
    public const int RevenueMultiplier = 10000;

    public const string Currency = "USD";

    static readonly TavLog Log = new(nameof(TavAd), DebugLevels.Debug);

    /// <summary>
    /// Actions waiting for the mediation to start. StartMediation runs them once and then drops
    /// them.
    /// </summary>
    Action? _initialized;
    bool _isInitialized;

    /// <summary>Every impression, of any format, even one with parts missing.</summary>
    public static event Action<TavImpressionData>? ImpressionTracked;

    public event Action<AdFormat, AdNetworkResult>? AdRequestResult;

    public event Action<AdFormat>? AdStarted;

    public event Action<AdFormat, AdUserResult>? AdFinished;

    public enum AdEnvironment
    {
        Test = 0,
        Production = 1,
    }

    public AdSettings Settings => settings;

    internal IAdMediation Mediation => mediation;

    /// <summary>Sets which formats are on, and brings those up as soon as connectivity and consent allow.</summary>
    public void ToggleAds(bool enableBanner, bool enableInterstitial, bool enableRewardedVideo)
    {
        (_isBannerEnabled, _isInterstitialEnabled, _isRewardedVideoEnabled) =
            (enableBanner, enableInterstitial, enableRewardedVideo);
        // Safe to repeat for formats already up: BringUp checks a flag for the mediation and for
        // each format, so a later call adds just what is missing.
        InternetConnectionController.DoAfterConnectionAvailable(() => HandleConsent(BringUp));
    }

    /// <summary>True switches a format off, and false on.</summary>
    public void RemoveAds(bool banner, bool interstitial, bool rewardedVideo)
    {
        // Nothing is hooked here, so switching on a format that was never brought up also takes a
        // ToggleAds call.
        Log.Debug($"Banner: {banner} Interstitial: {interstitial} Rewarded: {rewardedVideo}");
        (_isBannerEnabled, _isInterstitialEnabled, _isRewardedVideoEnabled) = (!banner, !interstitial, !rewardedVideo);
        // A banner may be on screen, so it has to be hidden. The other two formats need the
        // cleared flag alone, as their start methods check it before showing.
        if (banner)
            ToggleBannerVisibility(false);
    }

    public void DisableAllAds()
    {
        Log.Debug("Disable All Ads");
        RemoveAds(true, true, true);
    }

    void IAppListener.OnPause(bool paused) => mediation.SetPaused(paused);

    protected override void OnAwake() => InternetConnectionController.Initialize();

    protected override void OnDestroy()
    {
        mediation.ImpressionReported -= OnImpressionTracked;
        // Removing a handler that was never added does nothing, so formats that were not hooked
        // need no check.
        UnhookBanner();
        UnhookInterstitial();
        UnhookRewardedVideo();
    }

    static void After(float seconds, Action action) =>
        CoroutineController.DoAfterGivenTime(seconds, action, ignoreTimeScale: true);

    static void OnImpressionTracked(AdImpression impression)
    {
        if (impression.Revenue is not null)
            Log.Debug("Setting Revenue!");
        // Missing parts become empty texts and missing revenue becomes 0, so listeners get no
        // nulls but must expect blanks.
        var data = new TavImpressionData(
            impression.AdUnit ?? "", impression.AdNetwork ?? "", impression.Revenue ?? 0, Currency,
            impression.InstanceName ?? "");
        // Raised before ReportToBackend checks the parts, so an impression that the backend will
        // not get still reaches the listeners.
        ImpressionTracked?.Invoke(data);
        Log.Debug("Impression Data: " + impression);
        ReportToBackend(data);
    }

    static void ReportToBackend(TavImpressionData impression)
    {
        if (impression.AdUnit == "")
        {
            Log.Error("AdUnit is NULL or EMPTY!", nameof(OnImpressionTracked));
            return;
        }
        // The other formats are counted when they are shown.
        if (impression.AdUnit == "banner")
            TavGm.Reporting.SaveAdWatched(AdFormat.Banner);
        // This check comes after the banner count, so a banner without a network is still counted
        // as watched, though its revenue is not reported.
        if (impression.AdNetwork == "")
        {
            Log.Error("AdNetwork is NULL or EMPTY!", nameof(OnImpressionTracked));
            return;
        }

        // Bidding revenue is reported under a network name of its own: "abc" becomes
        // "abcadvancedbidding". Letter case in the format does not matter.
        var isBidding = impression.AdFormat.Contains("bidding", StringComparison.OrdinalIgnoreCase);
        var network = isBidding ? impression.AdNetwork + "advancedbidding" : impression.AdNetwork;
        // One impression with its revenue scaled: 0.0125 dollars is sent as 125.
        TavGm.Reporting.SaveAdWatched(
            new ImpressionData("", network, impression.AdUnit, 1, impression.Revenue * RevenueMultiplier));
    }

    void DoAfterInitialized(Action action)
    {
        if (_isInitialized)
            action();
        else
            _initialized += action;
    }

    void BringUp()
    {
        // The mediation must be running before a format is hooked, because hooking a banner or an
        // interstitial asks for a load at once.
        if (!_isInitialized)
            StartMediation();
        if (_isBannerEnabled && !_bannerInitialized)
            HookBanner();
        if (_isInterstitialEnabled && !_interstitialInitialized)
            HookInterstitial();
        if (_isRewardedVideoEnabled && !_rewardedInitialized)
            HookRewardedVideo();
    }

    void StartMediation()
    {
        var appKey = PopulateKeys();
        foreach (var unit in (AdFormat[])[AdFormat.Banner, AdFormat.RewardedVideo, AdFormat.Interstitial])
            mediation.Start(appKey, unit);
        mediation.SetAdapterDebugOutput(false);
        // Subscribed here because this method runs once; in BringUp it would be added again on
        // each call, and revenue would be reported twice.
        mediation.ImpressionReported += OnImpressionTracked;

        Log.Info("The ad mediation has been initialized.");
        // Set before the waiting actions run, so that one which calls DoAfterInitialized again
        // runs at once and is not added to a list about to be dropped.
        _isInitialized = true;
        _initialized?.Invoke();
        _initialized = null;

        // Watchability depends on the connection, so a change in either direction is announced
        // anew.
        InternetConnectionController.StatusChanged += _ => AnnounceWatchableState();
        // The player's id may come later than the mediation's start, so it is passed on when the
        // backend is ready, and ads do not wait for it.
        TavGm.DoAfterInitialized(() =>
        {
            Log.Debug($"Setting Player Id: ${TavGm.PlayerId}");
            mediation.SetUserId(TavGm.PlayerId.ToString(CultureInfo.InvariantCulture));
        });
    }

    /// <summary>The app key; where there is none, the start goes on with an empty one.</summary>
    string PopulateKeys()
    {
        var (app, platform, environment) = (Device.AppIdentifier, Device.Platform, settings.Environment);
        // The app is matched first, so that an unknown app and a missing platform or environment
        // give different errors in the log.
        var keysOfApp = settings.AdUnitKeys.Where(key => key.AppIdentifier == app).ToList();
        if (keysOfApp.Count == 0)
            return NoKey("Bundle id does NOT exist in Ad Settings! Skip Initialization...");
        // Must come before the general desktop case below, which would otherwise catch it and
        // return an empty key.
        if (platform == DevicePlatform.Desktop && App.IsDeveloperMode && OperatingSystem.IsWindows())
            return "WindowsEditor";
        if (platform == DevicePlatform.Desktop)
            return NoKey("The ad-key environment is undefined!");

        // Platform and environment must both match. An Android entry for Test does not serve
        // Android in Production; that gives the error and an empty key.
        return keysOfApp.Find(key => key.Platform == platform && key.Environment == environment)?.GameId
            ?? NoKey(platform == DevicePlatform.Android
                ? $"{environment} environment does NOT exist in Android for {app} bundle! Check TavrinAd settings."
                : $"{environment} environment does NOT exist in IOS for {app} bundle! Check TavrinAd settings.");

        static string NoKey(string reason)
        {
            Log.Error(reason, nameof(PopulateKeys));
            return "";
        }
    }

    /// <summary>
    /// The settings decide what counts as no fill: if they list codes 1 and 2, an error with code 2
    /// gives NoFill and one with code 3 gives Fail.
    /// </summary>
    void AnnounceLoadFailure(AdFormat format, AdError error) => AdRequestResult?.Invoke(
        format, settings.NoFillErrors.Contains(error.Code) ? AdNetworkResult.NoFill : AdNetworkResult.Fail);

    void AnnounceStart(AdFormat format)
    {
        // Interstitials and rewarded videos are counted here as they appear; banners are counted
        // from their impressions in ReportToBackend, so calling this for a banner would count it
        // twice.
        TavGm.Reporting.SaveAdWatched(format);
        AdStarted?.Invoke(format);
    }
}
