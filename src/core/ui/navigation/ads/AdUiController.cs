using TavrinServices;

namespace TavrinNavigation;

/// <summary>Puts on screen the wait for a video, its running out, and the request for consent.</summary>
public sealed class AdUiController : Component
{
    static bool _isWaiting;

    /// <summary>Called once, before the scene loads.</summary>
    public static void Initialize()
    {
        TavAdController.StartedToWaitForRewardedVideo += OnWaitStarted;
        TavAdController.StoppedToWaitForRewardedVideo += EndWait;
        TavAdController.AdFinished += OnAdFinished;
    }

    public static void ShowAdsNotReady() => Replace(AdContentTypes.AdsNotReadyOverlay);

    protected override void Awake() => TavAd.ConsentTriggered += static () => Replace(AdContentTypes.ConsentOverlay);

    static void Replace(string contentType) => Nav.Overlay.CloseAndDo(() => Nav.Overlay.Open(new OverlayParams(contentType)));

    static void OnWaitStarted()
    {
        _isWaiting = true;
        Nav.Overlay.CloseAndDo(static () =>
        {
            // The video may have come while the previous overlay was closing.
            if (_isWaiting)
                Nav.Overlay.Open(CommonContentTypes.LoadingOverlay);
        });
    }

    static void EndWait()
    {
        _isWaiting = false;
        Nav.Overlay.Close(CommonContentTypes.LoadingOverlay);
    }

    static void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (!_isWaiting || format != AdFormat.RewardedVideo)
            return;
        EndWait();
        if (result == AdUserResult.NotAvailable)
            ShowAdsNotReady();
    }
}
