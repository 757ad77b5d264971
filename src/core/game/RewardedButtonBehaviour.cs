using TavrinGM;
using TavrinGM.RemoteSettings;
using TavrinServices;

namespace Slingpop.Game;

/// <summary>How a screen asks for a rewarded video: one request gives one yes or no, with the button locked between.</summary>
public sealed class RewardedButtonBehaviour : Component
{
    static readonly TavLog Log = new(nameof(RewardedButtonBehaviour), DebugLevels.Debug);
    static readonly RemoteFloat RewardedStartTimeout = new("rewardedStartTimeout", 5);

    // The ad events do not say whose video they are about, so the whole game has one request at a time.
    static Request? _request;

    /// <summary>True when the video was watched to its end.</summary>
    public event Action<bool>? AdResulted;

    public required Button RewardedButton { get; init; }

    /// <summary>What analytics is told that the video was for, unless the request says otherwise.</summary>
    public required string Reason { get; init; }

    /// <summary>The button can be used again after a watched video.</summary>
    public bool IsReusable { get; init; }

    public bool IsInteractable => RewardedButton.IsInteractable;

    public void ToggleRewardedButton(bool toggle) => RewardedButton.IsInteractable = toggle;

    /// <summary>Does nothing while an earlier request of this button is under way.</summary>
    /// <param name="connectionCheckCallback">Told at once whether the request goes ahead; only then does a result follow.</param>
    public void StartRewarded(Action<bool>? connectionCheckCallback, string? reason = null)
    {
        if (_request?.Owner == this)
            return;
        var goesAhead = _request is null && CheckConnection();
        connectionCheckCallback?.Invoke(goesAhead);
        if (!goesAhead)
            return;

        Log.Debug("Start Rewarded");
        _request = new Request(this);
        _request.Send(string.IsNullOrEmpty(reason) ? Reason : reason);
    }

    protected override void OnEnable() => ToggleRewardedButton(true);

    static bool CheckConnection()
    {
        if (!InternetConnectionController.HasConnection)
            Nav.Overlay.Open(CommonContentTypes.NoInternetOverlay);
        return InternetConnectionController.HasConnection;
    }

    void Conclude(AdUserResult result)
    {
        _request = null;
        ToggleRewardedButton(result != AdUserResult.Watched || IsReusable);
        if (result == AdUserResult.Error)
            AdUiController.ShowAdsNotReady();
        AdResulted?.Invoke(result == AdUserResult.Watched);
    }

    /// <summary>Follows one video from the tap to its outcome.</summary>
    sealed class Request(RewardedButtonBehaviour owner)
    {
        bool _isExpectingStart;
        bool _rewardedAdStarted;

        public RewardedButtonBehaviour Owner => owner;

        public void Send(string reason)
        {
            TavAdController.AdRequestResult += OnAdRequestResult;
            TavAdController.AdFinished += OnAdFinished;

            // With videos switched off no event will come, and only the time-out gives the screen its answer.
            var ads = TavAdController.Instance;
            if (ads.IsRewardedVideoReady || !ads.IsRewardedVideoCaching)
                ExpectStart();
            ads.StartRewarded(reason);
        }

        void ExpectStart()
        {
            _isExpectingStart = true;
            owner.ToggleRewardedButton(false);
            Log.Debug("** Waiting for Ad to Start **");
            TavAdController.AdStarted += OnAdStarted;
            TavGmControllerBase.PauseStateChanged += OnApplicationPaused;
            CoroutineController.DoAfterGivenTime(RewardedStartTimeout, AbortUnlessStarted, ignoreTimeScale: true);
        }

        void OnAdStarted(AdFormat format)
        {
            if (format != AdFormat.RewardedVideo)
                return;
            Log.Debug("** On Ad Started = TRUE **");
            _rewardedAdStarted = true;
        }

        // A full-screen video pauses the game, perhaps before it can report its start.
        void OnApplicationPaused(bool paused)
        {
            EngineLog.Info($"**** Application Paused : {paused}");
            _rewardedAdStarted |= paused && App.IsCovered;
        }

        void AbortUnlessStarted()
        {
            if (_request != this || _rewardedAdStarted)
                return;
            Log.Debug("** Rewarded Ad Did not Started, Aborting **");
            End(AdUserResult.Aborted);
        }

        void OnAdRequestResult(AdFormat format, AdNetworkResult result)
        {
            if (format != AdFormat.RewardedVideo || _isExpectingStart)
                return;
            Log.Debug($"OnAdRequestResult: {result}");
            if (result == AdNetworkResult.Fill)
                ExpectStart();
            else
                End(AdUserResult.NotAvailable);
        }

        void OnAdFinished(AdFormat format, AdUserResult result)
        {
            if (format != AdFormat.RewardedVideo)
                return;
            Log.Debug($"OnAdFinished:{result}");
            End(result);
        }

        void End(AdUserResult result)
        {
            TavAdController.AdRequestResult -= OnAdRequestResult;
            TavAdController.AdFinished -= OnAdFinished;
            TavAdController.AdStarted -= OnAdStarted;
            TavGmControllerBase.PauseStateChanged -= OnApplicationPaused;
            owner.Conclude(result);
        }
    }
}
