/*
 * Decides when to ask for a store review and runs the review flow. ShowRateUs counts its calls
 * against a remotely set rhythm, while ShowRateUsWithoutIntervals skips the count; both lead to
 * Ask, which pings, and then to BeginReview, which runs two coroutines in turn. The first leaves
 * its result in _reviewInfo, and the second launches with it and clears it. The counter and the
 * flags live in Prefs, so they outlast a session.
 */
using TavrinGM;
using TavrinGM.RemoteSettings;

namespace TavrinServices;

/// <summary>Asks for a store rating after a few won levels, and from then on at an interval.</summary>
public static class TavRateUsController
{
    static readonly TavLog Log = new(nameof(TavRateUsController), DebugLevels.Debug);
    static readonly RemoteBool IsEnabled = new("rateUsEnabled", true);
    static readonly RemoteInt InitialThreshold = new("rateUsInitialThreshold", 2);
    static readonly RemoteInt Interval = new("rateUsInterval", 3);

    static object? _reviewInfo;

    /// <summary>The calls since the first prompt; before it, since the installation.</summary>
    public static int RateUsTotalTryCount
    {
        get => Prefs.GetInt("rateUsTotalTryCount");
        private set => Prefs.SetInt("rateUsTotalTryCount", value);
    }

    public static bool RateUsInitialShown
    {
        get => Prefs.GetBool("rateUsInGameInitialShown");
        private set => Prefs.SetBool("rateUsInGameInitialShown", value);
    }

    public static bool RateUsShown
    {
        get => Prefs.GetBool("tavrinRateUsShown");
        private set => Prefs.SetBool("tavrinRateUsShown", value);
    }

    static IStoreReview Store { get => field ?? throw new InvalidOperationException("No store is set."); set; }

    static bool MayAsk => TavGm.IsInitialized && IsEnabled;

    /// <summary>Called once, before the scene loads.</summary>
    public static void Initialize(IStoreReview store) => Store = store;

    /// <summary>Counts a won level, and asks if it is time to. A rhythm of zero or below never asks.</summary>
    public static void ShowRateUs()
    {
        // The count rises even when asking is not allowed, so a missed turn is not made up at
        // once. With the defaults 2 and 3, the second call gives 2 % 2 = 0 and asks, Ask sets the
        // count back to 0, and the next turns come at 3, 6 and 9.
        var count = ++RateUsTotalTryCount;
        int rhythm = RateUsInitialShown ? Interval : InitialThreshold;
        if (MayAsk && rhythm > 0 && count % rhythm == 0)
            Ask();
    }

    public static void ShowRateUsWithoutIntervals()
    {
        Log.Debug($"Showing rate us without depending on intervals. Enabled: {IsEnabled}");
        if (MayAsk)
            Ask();
    }

    static void Ask()
    {
        Log.Debug(RateUsInitialShown ? "First rate us is already shown." : "Showing rate us for the first time.");
        // Done before the ping, so a first prompt that fails for want of a connection still counts
        // as shown, and Interval sets the rhythm from then on.
        if (!RateUsInitialShown)
            (RateUsTotalTryCount, RateUsInitialShown) = (0, true);

        Log.Debug("Executing ping and initiate rate us.");
        InternetConnectionController.PingGoogle(static isOnline =>
        {
            if (isOnline)
                BeginReview();
            else
                Log.Error("Ping not successful");
        });
    }

    static void BeginReview()
    {
        Log.Debug("Inititating rate us.");
        RateUsShown = true;
        Log.Debug("Initiate Rate Us Android");
        RequestReviewInfo().StartCoroutine(onFinished: static wasStopped =>
        {
            Log.Debug($"Request Info Finished. Is PlayReviewInfo null ? {_reviewInfo is null}");
            if (!wasStopped && _reviewInfo is not null)
                LaunchReviewFlow().StartCoroutine();
        });
    }

    /// <summary>
    /// Waiting for completion first means that reading Result does not block the main thread. After
    /// an error ReviewInfo is stored all the same; where it is null, BeginReview launches nothing.
    /// </summary>
    static IEnumerator<Wait> RequestReviewInfo()
    {
        Log.Debug("Start", nameof(RequestReviewInfo));
        var request = Store.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.Error is { } error)
        {
            Log.Error("Request Review Info Error: " + error, nameof(RequestReviewInfo));
            yield return Wait.NextFrame;
        }
        _reviewInfo = request.Result.ReviewInfo;
        Log.Debug("Finished", nameof(RequestReviewInfo));
    }

    static IEnumerator<Wait> LaunchReviewFlow()
    {
        Log.Debug("Start", nameof(LaunchReviewFlow));
        if (_reviewInfo is null)
        {
            Log.Error("Play Review Info is NULL!", nameof(LaunchReviewFlow));
            yield break;
        }

        var flow = Store.LaunchReviewFlow(_reviewInfo);
        yield return Wait.Until(() => flow.IsCompleted);
        // The info is dropped even if the flow gave an error, so the next review has to request
        // its own.
        _reviewInfo = null;
        if (flow.Result is { } error)
            Log.Error("Launch Review Flow Error: " + error, nameof(LaunchReviewFlow));
        Log.Debug("Finished", nameof(LaunchReviewFlow));
    }
}
