using System.Globalization;

namespace TavrinServices;

/// <summary>The game's one way to ads. It paces interstitials, keeps ad-free periods, and tells what ads do.</summary>
public sealed partial class TavAdController : SingletonBehaviour<TavAdController>
{
    const string AdsDisabledUntilKey = "gmAdsDisabledUntil";

    static readonly TavLog Log = new(nameof(TavAdController), DebugLevels.Debug);

    /// <summary>In UTC; the earliest date when there never was an ad-free period.</summary>
    public DateTime AdsDisabledUntilDate { get; private set; }

    /// <summary>No ad-free period runs: the banner and interstitials may show.</summary>
    public bool IsForcedAdsActive => AdsDisabledUntilDate <= Time.UtcNow;

    public bool IsBannerReady => TavAd.IsBannerReady();

    public bool IsBannerVisible => TavAd.IsBannerVisible;

    public bool IsInterstitialReady => TavAd.IsInterstitialReady();

    public bool IsRewardedVideoReady => TavAd.IsRewardedVideoReady();

    /// <summary>A video may yet arrive: the device is online and videos are switched on.</summary>
    public bool IsRewardedVideoCaching => TavAd.IsRewardedVideoWatchable();

    public bool IsRewardedVideoWatchable =>
        InternetConnectionController.HasConnection && (IsRewardedVideoReady || IsRewardedVideoCaching);

    TavAd TavAd => field ??= Node.Get<TavAd>();

    public void StartBanner()
    {
        Log.Debug("Starting Banner", nameof(StartBanner));
        TavAd.StartBannerAd();
    }

    /// <summary>Screens use a <see cref="RewardedButtonBehaviour"/>, which turns what follows into one answer.</summary>
    public void StartRewarded(string reason)
    {
        Log.Info("Starting rewarded video with reason: " + reason, "StartAd");
        TavAd.StartRewardedVideo(reason);
    }

    /// <summary>While offline, every call hides the banner.</summary>
    public void ToggleBannerVisibility(bool toggle)
    {
        Log.Warning($"Toggle Banner: {toggle}");
        TavAd.ToggleBannerVisibility(toggle && InternetConnectionController.HasConnection);
    }

    /// <summary>The player's answer to the request for consent.</summary>
    public void SetContent(bool isAllowed) => TavAd.SetConsent(isAllowed, save: true);

    public void ToggleAds(bool shouldRemoveBanner, bool shouldRemoveInterstitial, bool shouldRemoveRewarded) =>
        TavAd.RemoveAds(shouldRemoveBanner, shouldRemoveInterstitial, shouldRemoveRewarded);

    public void DisableAllAds() => TavAd.DisableAllAds();

    public void ForceShowInterstitial() => TavAd.Mediation.Interstitial.Show();

    public void ShowAdIntegrationTest() => TavAd.Mediation.CheckIntegration();

    /// <summary>Starts or extends a period with no banner and no interstitials. It outlasts a restart.</summary>
    public void DisableForcedAdsFor(int minutes)
    {
        if (minutes <= 0)
            return;
        AdsDisabledUntilDate = Later(IsForcedAdsActive ? Time.UtcNow : AdsDisabledUntilDate, TimeSpan.FromMinutes(minutes));
        Prefs.SetString(AdsDisabledUntilKey, TextOf(AdsDisabledUntilDate));
        Log.Debug("Disable adds until: " + TextOf(AdsDisabledUntilDate));
        ToggleBannerVisibility(false);
        StartEnableAdTimer();
    }

    protected override void Start()
    {
        Log.Debug("TavAdController Start");
        StartInitialCooldown();
        if (DateTime.TryParse(Prefs.GetString(AdsDisabledUntilKey), CultureInfo.InvariantCulture, out var end))
            AdsDisabledUntilDate = end;

        if (IsForcedAdsActive)
            InitializeAds();
        else
            StartEnableAdTimer();
    }

    static string TextOf(DateTime date) => date.ToString("G", CultureInfo.InvariantCulture);

    static DateTime Later(DateTime date, TimeSpan by) => by < DateTime.MaxValue - date ? date + by : DateTime.MaxValue;

    void InitializeAds() => TavAd.ToggleAds(IsForcedAdsActive, IsForcedAdsActive, true);

    void StartEnableAdTimer()
    {
        var end = AdsDisabledUntilDate;
        Log.Debug($"Enable After:{(float)(end - Time.UtcNow).TotalSeconds}");
        TavAd.ToggleAds(false, false, true);

        // By the date itself: a count of seconds that ran out a moment early would leave the ads off for good.
        CoroutineController.DoAfterCondition(() => Time.UtcNow >= end, () =>
        {
            Log.Debug($"Try to enable ads. IsAdsActive: {IsForcedAdsActive}");
            InitializeAds();
            DisableForcedAdTimerFinished?.Invoke();
        });
    }
}
