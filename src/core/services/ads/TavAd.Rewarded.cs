/*
 * Shows rewarded videos and works out whether the player earned the reward. StartRewardedVideo
 * shows a loaded video at once, or starts a wait that ends either when OnRewardedVideoLoaded shows
 * the video or when the timer calls GiveUpWaiting. During a video, OnRewardReceived notes the
 * reward in _videoWatchedState, and OnRewardedVideoClosed turns that into Watched or Aborted after
 * a short grace period. Nothing here requests a load: the mediation reports by itself when videos
 * become available.
 */
namespace TavrinServices;

public sealed partial class TavAd
{
    // Some networks grant the reward a moment after their video has closed.
    const float RewardGrace = 0.2f;

    bool _isRewardedVideoEnabled;
    bool _rewardedInitialized;
    bool _isWaitingForRewardedVideo;
    /// <summary>
    /// Whether a reward has arrived for the current video. It is cleared on opening, on a failed
    /// show, and once the result has been read.
    /// </summary>
    bool _videoWatchedState;
    string _rewardedVideoReason = "";
    /// <summary>
    /// Tells waits apart, since a timer cannot be cancelled. If wait 1 is filled after 3 seconds
    /// and wait 2 begins a second later, the timer of wait 1 finds 2 here and leaves the new wait
    /// alone.
    /// </summary>
    int _waitNumber;

    public event Action? RewardedAttempted;

    /// <summary>
    /// Comes after a close, with the reason given to StartRewardedVideo. A timeout or a failed show
    /// is reported through AdFinished instead.
    /// </summary>
    public event Action<string, AdUserResult>? RewardedVideoFinished;

    public event Action<bool>? RewardedVideoWatchableStateChanged;

    public event Action? StartedToWaitForRewardedVideo;

    public event Action? StoppedToWaitForRewardedVideo;

    IRewardedAds Videos => mediation.Rewarded;

    public bool IsRewardedVideoReady() => Videos.IsAvailable;

    /// <summary>
    /// Says whether offering a video makes sense, not whether one is loaded: StartRewardedVideo can
    /// still wait for it.
    /// </summary>
    public bool IsRewardedVideoWatchable() => InternetConnectionController.HasConnection && _isRewardedVideoEnabled;

    /// <summary>Shows a video, after a bounded wait if none is loaded. While videos are switched off, no event follows.</summary>
    public void StartRewardedVideo(string reason)
    {
        if (!_isRewardedVideoEnabled)
        {
            Log.Warning("Rewarded Video is disabled");
            return;
        }

        RewardedAttempted?.Invoke();
        // A second request during a wait replaces the reason and, through a new wait number,
        // starts the timeout afresh.
        _rewardedVideoReason = reason;
        if (IsRewardedVideoReady())
        {
            Videos.Show();
            return;
        }
        WaitForRewardedVideo();
        Log.Debug("Rewarded Video is NOT available yet!");
    }

    static void OnRewardedVideoClicked() => Log.Warning("Rewarded Video Clicked");

    void WaitForRewardedVideo()
    {
        Log.Debug("Waiting for rewarded video to fill");
        _isWaitingForRewardedVideo = true;
        var wait = ++_waitNumber;
        StartedToWaitForRewardedVideo?.Invoke();
        After(settings.RewardedVideoWaitTimeout, () =>
        {
            if (_isWaitingForRewardedVideo && wait == _waitNumber)
                GiveUpWaiting();
        });
    }

    void GiveUpWaiting()
    {
        // Cleared before the events, so that a video that loads from now on is announced as
        // available but no longer pops up unasked.
        _isWaitingForRewardedVideo = false;
        Log.Debug($"Dismiss fail error: Rewarded Video Timeout with {settings.RewardedVideoWaitTimeout} seconds");
        AdRequestResult?.Invoke(AdFormat.RewardedVideo, AdNetworkResult.NoFill);
        AnnounceWatchableState();
        AdFinished?.Invoke(AdFormat.RewardedVideo, AdUserResult.NotAvailable);
    }

    void AnnounceWatchableState() => RewardedVideoWatchableStateChanged?.Invoke(IsRewardedVideoWatchable());

    void HookRewardedVideo()
    {
        // Keeps a repeated BringUp from adding the handlers twice.
        _rewardedInitialized = true;
        Videos.Opened += OnRewardedVideoOpened;
        Videos.AvailabilityChanged += OnRewardedVideoLoaded;
        Videos.Closed += OnRewardedVideoClosed;
        Videos.ShowFailed += OnRewardedVideoFailedToPlay;
        Videos.Clicked += OnRewardedVideoClicked;
        Videos.Rewarded += OnRewardReceived;
    }

    void UnhookRewardedVideo()
    {
        Videos.Opened -= OnRewardedVideoOpened;
        Videos.AvailabilityChanged -= OnRewardedVideoLoaded;
        Videos.Closed -= OnRewardedVideoClosed;
        Videos.ShowFailed -= OnRewardedVideoFailedToPlay;
        Videos.Clicked -= OnRewardedVideoClicked;
        Videos.Rewarded -= OnRewardReceived;
    }

    void OnRewardedVideoLoaded(bool isAvailable)
    {
        Log.Info($"OnRewardedVideoAvailabilityChanged. IsAvailable: {isAvailable}", nameof(OnRewardedVideoLoaded));
        // Losing availability does not end a wait; the timeout does that.
        if (!isAvailable)
            return;
        AdRequestResult?.Invoke(AdFormat.RewardedVideo, AdNetworkResult.Fill);
        if (!_isWaitingForRewardedVideo)
            return;

        Log.Debug("Rewarded result is fill.");
        // Cleared before the show, so that neither the timer nor another availability event acts
        // on this wait again.
        _isWaitingForRewardedVideo = false;
        StoppedToWaitForRewardedVideo?.Invoke();
        Log.Debug("Showing rewarded video");
        Videos.Show();
    }

    void OnRewardedVideoOpened()
    {
        Log.Info("Rewarded Video Shown");
        // A reward that came too late for the last video must not pay for this one.
        _videoWatchedState = false;
        AnnounceStart(AdFormat.RewardedVideo);
    }

    void OnRewardReceived()
    {
        Log.Info("Rewarded Video Received Reward");
        _videoWatchedState = true;
    }

    void OnRewardedVideoClosed()
    {
        Log.Info("Rewarded Video Closed");
        // Copied now, because a new StartRewardedVideo within the 0.2 seconds would overwrite the
        // field.
        var reason = _rewardedVideoReason;
        After(RewardGrace, () =>
        {
            // Read after the grace period, not at the close: a reward arriving 0.1 seconds after
            // the close still gives Watched, one after 0.3 seconds gives Aborted.
            var result = _videoWatchedState ? AdUserResult.Watched : AdUserResult.Aborted;
            _videoWatchedState = false;
            Log.Debug($"Rewarded Video Watch State {result}");
            AdFinished?.Invoke(AdFormat.RewardedVideo, result);
            RewardedVideoFinished?.Invoke(reason, result);
        });
    }

    void OnRewardedVideoFailedToPlay(AdError error)
    {
        Log.Error(error.ToString(), nameof(OnRewardedVideoFailedToPlay));
        _videoWatchedState = false;
        AdFinished?.Invoke(AdFormat.RewardedVideo, AdUserResult.Error);
    }
}
