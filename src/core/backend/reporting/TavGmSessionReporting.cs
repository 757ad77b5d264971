/*
 * Measures play time with a stopwatch and reports it together with the ads watched. Pauses, lost
 * focus and a routine that fires every 30 seconds stop the watch and pass its seconds to
 * ReportSession, which adds them to the stored Duration. From there the impression path moves time
 * and ads into a stored queue and posts all of it until the backend accepts, while the legacy path
 * posts plain counts once. Watching an ad sends nothing by itself; it waits for the next report.
 */
using Slingpop.Engine.Net;
using TavrinGM.Models;
using TavrinGM.Utils;
using TavrinServices;

namespace TavrinGM;

/// <summary>Reports play time and the ads seen in it. Both stay on the device until the backend has taken them.</summary>
sealed class TavGmSessionReporting
{
    const float ReportInterval = 30;
    const string IntervalKey = "gmSessionInterval";
    const string RetryKey = "RetrySessionData";
    const string UnknownNetwork = "NaN";
    const int Mediation = 2;

    static readonly TavLog Log = new(nameof(TavGmSessionReporting), DebugLevels.Debug);

    readonly RealStopwatch _playTime = new();
    readonly ImpressionAggregate _impressions = new();
    readonly StoredList<SentSessionData> _queue = new("gmSentImpressionData");
    /// <summary>
    /// Held in memory for the legacy report alone, and filled only by the overload that takes an
    /// AdFormat.
    /// </summary>
    readonly Dictionary<AdFormat, int> _legacyCounts = [];
    /// <summary>
    /// True from the post of an impression report until its reply. ReportSession starts no second
    /// one meanwhile, which keeps the queue unchanged until it is emptied.
    /// </summary>
    bool _isInProgress;

    public TavGmSessionReporting()
    {
        TavGmIDFAController.IDFANativeUiAuthorizationInitiated += OnIDFANativeUiAuthorizationInitiated;
        // The start of the system's prompt may have stopped the watch; any answer sets it going
        // again.
        TavGmIDFAController.AuthorizationStatusChanged += _ => HandleTimerAndReportSession(shouldStop: false);
        TavGmControllerBase.DoAfterInitialized(StartTiming);
        TavGm.DoAfterInitialized(SendFirstReport);
    }

    /// <summary>Seconds of play that are counted but in no queued record yet.</summary>
    static int Duration
    {
        get => Prefs.GetInt("gmSessionDuration");
        set => Prefs.SetInt("gmSessionDuration", value);
    }

    public void SaveAdWatched(ImpressionData impressionData) => _impressions.Add(impressionData);

    public void SaveAdWatched(AdFormat adFormat)
    {
        var adUnit = adFormat switch
        {
            AdFormat.Banner => "banner",
            AdFormat.Interstitial => "interstitial",
            AdFormat.RewardedVideo => "rewarded_video",
            _ => null,
        };
        if (adUnit is null)
        {
            Log.Error($"Enter a valid AdFormat! Current AdFormat: {adFormat}");
            return;
        }
        // The ad is counted in both forms, because the choice between legacy and impression
        // reports is made only when a report is due.
        _legacyCounts[adFormat] = _legacyCounts.GetValueOrDefault(adFormat) + 1;
        SaveAdWatched(new ImpressionData(AdGroupType: "", UnknownNetwork, adUnit, WatchCount: 1, AdRevenue: 0));
        Log.Debug("Ad Watch is count");
    }

    static bool HasDuration()
    {
        if (Duration <= 0)
            Log.Error("Duration can NOT be lower than 1!");
        return Duration > 0;
    }

    static void StopIntervalRoutine()
    {
        if (CoroutineController.IsCoroutineRunning(IntervalKey))
            CoroutineController.StopCoroutine(IntervalKey);
    }

    void StartTiming()
    {
        TavGmControllerBase.PauseStateChanged += paused => HandleTimerAndReportSession(shouldStop: paused);
        TavGmControllerBase.FocusStateChanged += focused => HandleTimerAndReportSession(shouldStop: !focused);
        // A window may close without pausing first. The next run reports this time.
        TavGmControllerBase.ApplicationQuit += () => Duration += _playTime.IsRunning ? StopTimer() : 0;
        _playTime.Start();
    }

    void SendFirstReport()
    {
        // Legacy reports get neither a first report nor an interval; they go out when play is
        // paused or loses the focus.
        if (TavGm.GameSettings.LegacyMarketingEnabled)
            return;
        // Sends what an earlier run left behind. With updateDuration false, the check for a
        // positive duration is skipped, so queued records go out even when no new seconds were
        // counted.
        ReportSession(0, updateDuration: false);
        // Needed here because a report with nothing to send returns before it would start the
        // interval.
        StartIntervalRoutine();
    }

    void OnIDFANativeUiAuthorizationInitiated(bool atStart, bool isInitial, int count)
    {
        if (atStart)
            _playTime.Stop();
    }

    /// <summary>
    /// A pause and a lost focus can both arrive for one interruption. The watch is already stopped
    /// at the second, so the time is reported once. Restart begins from zero, which keeps reported
    /// seconds from counting again.
    /// </summary>
    void HandleTimerAndReportSession(bool shouldStop)
    {
        if (shouldStop && _playTime.IsRunning)
            ReportSession(StopTimer(), updateDuration: true);
        else if (!shouldStop && !_playTime.IsRunning)
            _playTime.Restart();
    }

    int StopTimer()
    {
        _playTime.Stop();
        // Rounds to whole seconds, with halves going to the even number: 2.5 gives 2 and 3.5 gives
        // 4.
        return (int)MathF.Round((float)_playTime.Elapsed.TotalSeconds);
    }

    void StartIntervalRoutine()
    {
        // Ends a routine already running under the key, so that there is one at a time and the
        // next report is a full interval away.
        StopIntervalRoutine();
        CoroutineController.StartCoroutine(IntervalRoutine(), IntervalKey);
    }

    IEnumerator<Wait> IntervalRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(ReportInterval);
            // A window without the focus still runs frames, but its time was reported when it lost the focus.
            if (!_playTime.IsRunning)
                continue;
            Log.Debug("Interval arrived. Send Session Data!");
            // The report may stop this very routine, but an iterator runs on to its next yield, so
            // the watch is restarted all the same.
            ReportSession(StopTimer(), updateDuration: true);
            _playTime.Restart();
        }
    }

    void ReportSession(int duration, bool updateDuration)
    {
        // Stored ahead of the checks below, so seconds that cannot be sent yet are kept. If 30
        // seconds arrive during a report in progress, they stay in Duration and join a later
        // record.
        if (updateDuration)
            Duration += duration;
        if (!TavGm.IsInitialized)
            return;
        if (TavGm.GameSettings.LegacyMarketingEnabled)
            ReportSessionForLegacyMarketing();
        else if (_isInProgress)
            Log.Error("Task Is Already Running!");
        else if (!updateDuration || HasDuration())
            ReportSessionForImpressionBasedMarketing();
    }

    // Nobody waits for the report; as an async void, a fault in it reaches the engine's log instead of an unread task.
    async void ReportSessionForImpressionBasedMarketing()
    {
        var records = QueueUnreportedPlay();
        if (records.Count == 0)
            return;

        _isInProgress = true;
        // Holds the interval back while the post is under way. A failed reply does not start it
        // again; a later good one does.
        StopIntervalRoutine();
        Log.Debug($"Sending Session Data:\n{_queue.Text}");
        var form = TavGm.CreatePlayerRequest().Add("sessionData", _queue.Text).Add("mediation", Mediation);
        var reply = await TavGm.Post("/updateSessionData", form);
        _isInProgress = false;

        if (reply.IsOk)
        {
            // Nothing joins the queue while a report is in progress, so the backend has taken all of it.
            _queue.Write([]);
            // The keys are passed on only after the queue is emptied, since this tells the backend
            // that the records will not be sent again.
            SessionAcknowledgement.Acknowledge(records.Select(static record => record.Key));
            StartIntervalRoutine();
        }
        else
        {
            Log.Error($"ReportSessionForNewMarketing FAILED!\n{reply.Details()}");
            // No new time was measured, hence the 0. The queued records keep their keys, so the
            // backend can recognize one that it did receive, and time counted meanwhile goes along
            // in a new record.
            TavGm.RetryLater(() => ReportSession(0, updateDuration: false), RetryKey);
        }
    }

    /// <summary>
    /// Moves the counted time and the impressions, if there are any, into a new record, and returns the whole queue.
    /// </summary>
    List<SentSessionData> QueueUnreportedPlay()
    {
        var records = _queue.Read();
        if (_impressions.IsEmpty && Duration <= 0)
            return records;

        // Joins the player's id and the server's time in whole seconds, as in 42_1000, in a form
        // that does not depend on the device's language.
        var key = FormattableString.Invariant($"{TavGm.PlayerId}_{new DateTimeOffset(TavGm.ServerTimeNow).ToUnixTimeSeconds()}");
        Log.Debug($"NewSessionData: Duration: {Duration}, ImpressionData: {_impressions.Text} ");
        records.Add(new SentSessionData(key, Duration, _impressions.Text));
        // Written before the counters are cleared, so that a fault in writing does not lose the
        // time and the ads.
        _queue.Write(records);
        ClearImpressionData();
        return records;
    }

    void ReportSessionForLegacyMarketing()
    {
        if (!HasDuration())
            return;
        var form = TavGm.CreatePlayerRequest()
            .Add("duration", Duration)
            .Add("rewardedWatched", _legacyCounts.GetValueOrDefault(AdFormat.RewardedVideo))
            .Add("interstitialWatched", _legacyCounts.GetValueOrDefault(AdFormat.Interstitial))
            .Add("bannerWatched", _legacyCounts.GetValueOrDefault(AdFormat.Banner));
        // Nothing waits for this reply. The counts are cleared right after the post and are not
        // sent again.
        TavGm.Post("/updateSession", form, Web.DefaultTimeout);
        _legacyCounts.Clear();
        ClearImpressionData();
    }

    void ClearImpressionData()
    {
        _impressions.Clear();
        Duration = 0;
    }
}
