/*
 * Keeps an interstitial loaded and shows it on request. BringUp calls HookInterstitial once, which
 * subscribes to the mediation and asks for the first load; after that, a failed load, a failed
 * show and a close each lead to another load. StartInterstitialAd answers at once whether a show
 * will be tried, while the outcome arrives later through AdStarted and AdFinished.
 */
namespace TavrinServices;

public sealed partial class TavAd
{
    const float InterstitialRetryDelay = 5;

    bool _isInterstitialEnabled;
    bool _interstitialInitialized;

    public event Action? InterstitialStartAttempted;

    IInterstitialAds Interstitial => mediation.Interstitial;

    public bool IsInterstitialReady() => Interstitial.IsReady;

    /// <summary>True when one will be shown, a fixed step from now.</summary>
    public bool StartInterstitialAd()
    {
        if (!_isInterstitialEnabled || !IsInterstitialReady())
        {
            Log.Error(_isInterstitialEnabled ? "Interstitial is NOT available yet!" : "Interstitials are DISABLED");
            return false;
        }

        InterstitialStartAttempted?.Invoke();
        // Show runs after this method has returned, so true promises an attempt and not a success;
        // a failure is reported by OnInterstitialShowFailed.
        CoroutineController.DoAfterFixedUpdate(Interstitial.Show, ignoreTimeScale: true);
        return true;
    }

    void HookInterstitial()
    {
        // BringUp runs again on later ToggleAds calls. Without this flag the handlers would be
        // added twice, and each outcome announced twice.
        _interstitialInitialized = true;
        Interstitial.Loaded += OnInterstitialLoaded;
        Interstitial.LoadFailed += OnInterstitialFailed;
        Interstitial.Shown += OnInterstitialShown;
        Interstitial.ShowFailed += OnInterstitialShowFailed;
        Interstitial.Closed += OnInterstitialClosed;
        Interstitial.Load();
    }

    void UnhookInterstitial()
    {
        Interstitial.Loaded -= OnInterstitialLoaded;
        Interstitial.LoadFailed -= OnInterstitialFailed;
        Interstitial.Shown -= OnInterstitialShown;
        Interstitial.ShowFailed -= OnInterstitialShowFailed;
        Interstitial.Closed -= OnInterstitialClosed;
    }

    void OnInterstitialLoaded()
    {
        Log.Info("Interstitial has been loaded");
        AdRequestResult?.Invoke(AdFormat.Interstitial, AdNetworkResult.Fill);
    }

    void OnInterstitialFailed(AdError error)
    {
        Log.Error(error.ToString(), nameof(OnInterstitialFailed));
        // The wait is 5 seconds after every failure, however many came before; unlike the
        // banner's, it does not grow.
        After(InterstitialRetryDelay, Interstitial.Load);
        AnnounceLoadFailure(AdFormat.Interstitial, error);
    }

    void OnInterstitialShown()
    {
        Log.Info("Interstitial Shown");
        AnnounceStart(AdFormat.Interstitial);
    }

    void OnInterstitialShowFailed(AdError error)
    {
        Log.Error($"Description: {error.Description}, ErrorCode: {error.Code}, Code: {error.Code}",
            "InterstitialAdShowFailedEvent");
        // The next load is requested before listeners hear of the outcome, here and in
        // OnInterstitialClosed.
        Interstitial.Load();
        AdFinished?.Invoke(AdFormat.Interstitial, AdUserResult.Error);
    }

    void OnInterstitialClosed()
    {
        Log.Info("Interstitial Dismissed");
        Interstitial.Load();
        // The close event carries no detail, so a closed interstitial counts as Watched however
        // soon the player left it.
        AdFinished?.Invoke(AdFormat.Interstitial, AdUserResult.Watched);
    }
}
