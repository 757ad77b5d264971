namespace Slingpop.StandIns;

/// <summary>Stands in for an ad mediation. Its ads are drawn by the game's own widgets, and it talks to nobody.</summary>
public sealed class PlaceholderMediation : IAdMediation
{
    readonly AdSupply _supply;
    readonly PlaceholderVideos _videos;
    readonly HashSet<AdFormat> _startedUnits = [];
    bool _hasConsent;
    bool _hasUserId;

    public PlaceholderMediation(PlaceholderAdSettings settings)
    {
        _supply = new AdSupply(settings, impression => ImpressionReported?.Invoke(impression));
        Banner = new PlaceholderBanner(_supply);
        Interstitial = new PlaceholderInterstitials(_supply);
        _videos = new PlaceholderVideos(_supply);
    }

    public event Action<AdImpression>? ImpressionReported;

    public IBannerAds Banner { get; }

    public IInterstitialAds Interstitial { get; }

    public IRewardedAds Rewarded => _videos;

    public void Start(string appKey, AdFormat unit)
    {
        if (_startedUnits.Add(unit) && unit == AdFormat.RewardedVideo)
            _videos.Load();
    }

    public void SetAdapterDebugOutput(bool isOn) => _supply.LogsRequests = isOn;

    public void SetConsent(bool isGiven) => _hasConsent = isGiven;

    public void SetUserId(string userId) => _hasUserId = userId != "";

    // Its timers run on the game's frames, and so stand still by themselves.
    public void SetPaused(bool isPaused) { }

    public void CheckIntegration() => EngineLog.Info(
        $"Placeholder ads: started [{string.Join(", ", _startedUnits)}], consent {_hasConsent}, user id {_hasUserId}.");
}
