/*
 * Loads the banner, tries again after failures, and shows or hides it. BringUp calls HookBanner
 * once, which subscribes to the mediation and asks for the first load; the answer comes back
 * through OnBannerLoaded or OnBannerFailed, and a failure schedules another attempt. The wish to
 * see the banner is kept in _showBannerOnLoad, so it can be stated before there is a banner and is
 * applied when one loads.
 */
namespace TavrinServices;

public sealed partial class TavAd
{
    const int BannerDelayStep = 5;
    const int LongestBannerDelay = 30;

    bool _isBannerEnabled;
    bool _bannerInitialized;
    bool _isBannerLoaded;
    bool _showBannerOnLoad;
    int _bannerFailCount;

    /// <summary>Not raised for a banner that appears because it has loaded.</summary>
    public event Action<bool>? BannerVisibilityStateChanged;

    public BannerPosition BannerAdPosition { get; init; } = BannerPosition.Bottom;

    public bool IsBannerVisible { get; private set; }

    /// <summary>
    /// Seconds until the next attempt. OnBannerFailed raises the count before this is read, so the
    /// first failure waits (1 + 1) * 5 = 10, the second 15, and from the fifth on the wait stays at
    /// 30.
    /// </summary>
    int BannerRequestDelay => Math.Min((_bannerFailCount + 1) * BannerDelayStep, LongestBannerDelay);

    public bool IsBannerReady() => _isBannerLoaded;

    /// <summary>Shows the banner as soon as there is one.</summary>
    public void StartBannerAd() => DoAfterInitialized(() =>
    {
        if (!_isBannerEnabled)
        {
            Log.Error("Banners are DISABLED");
        }
        else if (_isBannerLoaded)
        {
            SetBannerVisible(true);
        }
        else
        {
            Log.Error("Banner is NOT available yet!");
            // A start queued before the mediation is up runs inside StartMediation, ahead of
            // HookBanner's first load, so the wish is already set when that banner arrives.
            _showBannerOnLoad = true;
        }
    });

    /// <summary>The wish also holds for a banner that is still loading.</summary>
    public void ToggleBannerVisibility(bool show)
    {
        Log.Debug($"Toggle Banner: {show}");
        // A hide must pass even when the format is off: RemoveAds clears the flag first and then
        // hides through this method.
        if (show && !_isBannerEnabled)
        {
            Log.Warning("Banner is disabled");
            return;
        }

        _showBannerOnLoad = show;
        if (_isBannerLoaded)
            SetBannerVisible(show);
        else
            Log.Debug("Banner is NOT available yet!");
    }

    void SetBannerVisible(bool isVisible)
    {
        Log.Debug(isVisible ? "Show Banner" : "Hide Banner!");
        if (isVisible)
            mediation.Banner.Display();
        else
            mediation.Banner.Hide();
        IsBannerVisible = isVisible;
        BannerVisibilityStateChanged?.Invoke(isVisible);
    }

    void HookBanner()
    {
        _bannerInitialized = true;
        mediation.Banner.Loaded += OnBannerLoaded;
        mediation.Banner.LoadFailed += OnBannerFailed;
        LoadBanner();
    }

    void UnhookBanner()
    {
        mediation.Banner.Loaded -= OnBannerLoaded;
        mediation.Banner.LoadFailed -= OnBannerFailed;
    }

    void LoadBanner() => mediation.Banner.Load(BannerAdPosition);

    void OnBannerLoaded()
    {
        Log.Info("Banner has been loaded");
        // The next failure starts again from the 10 second wait.
        _bannerFailCount = 0;
        _isBannerLoaded = true;
        if (_showBannerOnLoad)
        {
            IsBannerVisible = true;
        }
        else
        {
            Log.Info("Hide Banner");
            ToggleBannerVisibility(false);
        }
        AdRequestResult?.Invoke(AdFormat.Banner, AdNetworkResult.Fill);
    }

    void OnBannerFailed(AdError error)
    {
        Log.Error(error.ToString(), nameof(OnBannerFailed));
        _isBannerLoaded = false;
        _bannerFailCount++;
        After(BannerRequestDelay, LoadBanner);
        AnnounceLoadFailure(AdFormat.Banner, error);
    }
}
