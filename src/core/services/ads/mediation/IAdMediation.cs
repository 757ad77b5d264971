namespace TavrinServices;

/// <summary>The outside service that finds and shows ads. It calls back on the main thread.</summary>
public interface IAdMediation
{
    event Action<AdImpression>? ImpressionReported;

    IBannerAds Banner { get; }

    IInterstitialAds Interstitial { get; }

    IRewardedAds Rewarded { get; }

    void Start(string appKey, AdFormat unit);

    void SetAdapterDebugOutput(bool isOn);

    void SetConsent(bool isGiven);

    void SetUserId(string userId);

    void SetPaused(bool isPaused);

    /// <summary>A tester's tool.</summary>
    void CheckIntegration();
}
