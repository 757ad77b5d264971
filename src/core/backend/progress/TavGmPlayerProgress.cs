/*
 * Holds each open step in a table by name from its start to its stop, when its time is added up
 * and it goes to the outbox for reporting. A level count kept in preferences names the level steps
 * and moves on when a level is won or passed. The controller's pause, focus and quit events stop
 * and restart the stopwatches of the open steps. With persistence on, such a pause also stores the
 * open steps, and the next run's constructor takes them up again.
 */
using TavrinGM.Models;

namespace TavrinGM;

/// <summary>Times the way to the first level and each attempt at a level, and has every finished step reported.</summary>
public sealed class TavGmPlayerProgress
{
    public const int LevelFailed = 0;
    public const int LevelSucceeded = 1;
    public const int LevelFailedButPassed = 2;

    const string GameStartStep = "GameStart";
    const string OpenStepsKey = "gmNonFinalizedPlayerProgress";
    const string GameStartKey = "gmProgressGameStart";
    const string LevelKey = "gmProgressLevel";

    static readonly TavLog Log = new(nameof(TavGm), DebugLevels.Debug);

    readonly bool _isPersistent;
    readonly SerializableDictionary<string, PlayerProgress> _openSteps = [];
    readonly ProgressOutbox _outbox = new();

    internal TavGmPlayerProgress(bool persistentProgressEnabled)
    {
        _isPersistent = persistentProgressEnabled;
        TavGmControllerBase.PauseStateChanged += OnPauseStateChanged;
        TavGmControllerBase.FocusStateChanged += OnFocusStateChanged;
        TavGmControllerBase.ApplicationQuit += PauseAllProgresses;
        _outbox.Emptied += DeleteStoredOpenSteps;
        // The field is read when the event comes, so this clears whichever table the constructor
        // ended up with.
        _outbox.TrackingRefused += () => _openSteps.Clear();

        if (!Prefs.GetBool(GameStartKey))
            StartProgress(GameStartStep);
        _outbox.SendStored();
        // Stored steps bring back their duration but not a running stopwatch, so they count no
        // time until something resumes them.
        if (_isPersistent && StoredSteps.Read(OpenStepsKey) is { } stored)
            _openSteps = stored;
    }

    /// <summary>The client's own count of levels, which names the next step.</summary>
    static int Level
    {
        get => Prefs.GetInt(LevelKey, 1);
        set => Prefs.SetInt(LevelKey, value);
    }

    public void StartProgress() => StartProgress(Level);

    public void PauseProgress() => PauseProgress(Level);

    public void ResumeProgress() => ResumeProgress(Level);

    /// <param name="status">One of this class's constants, such as <see cref="LevelSucceeded"/>.</param>
    public void StopProgress(int status) => StopProgress(Level, status);

    /// <summary>
    /// Ends the counted level's step as won, after a run that paid the win but ended before the loop stopped the step. The
    /// step is reported if it outlasted the run; either way the count moves on, so that the next level's step has its name.
    /// </summary>
    public void StopProgressOfEndedRun()
    {
        if (StepNameOf(Level) is not { } stepName)
            return;
        // StopProgress moves the count itself, but only for an open step. Without one it would log
        // errors and leave the count alone, so the other branch moves it.
        if (_openSteps.ContainsKey(stepName))
            StopProgress(stepName, LevelSucceeded);
        else
            Level++;
    }

    public void StartProgress(int level)
    {
        if (StepNameOf(level) is not { } stepName)
            return;
        if (!Prefs.GetBool(GameStartKey))
        {
            // The flag is stored, so GameStart ends at the first level started and later runs do
            // not open it again.
            Prefs.SetBool(GameStartKey, true);
            StopProgress(GameStartStep, LevelSucceeded);
        }
        StartProgress(stepName);
    }

    public void PauseProgress(int level)
    {
        if (StepNameOf(level) is { } stepName)
            GetNonFinalizedProgress(stepName, nameof(PauseProgress))?.Pause();
    }

    public void ResumeProgress(int level)
    {
        if (StepNameOf(level) is { } stepName)
            GetNonFinalizedProgress(stepName, nameof(ResumeProgress))?.Resume();
    }

    public void StopProgress(int level, int status)
    {
        if (status is < LevelFailed or > LevelFailedButPassed)
        {
            Log.Error("Stop progress could not be initiated. Please send one of the following options as status parameter:\n"
                + "- 0: Player failed the level.\n- 1: Player succeeded the level.\n"
                + "- 2: Player failed the level, but still increase the player's level in GM.");
        }
        else if (StepNameOf(level) is { } stepName)
        {
            StopProgress(stepName, status);
        }
    }

    static string? StepNameOf(int level)
    {
        // At least three digits: 7 gives L007 and 1200 gives L1200. Callers do nothing on null.
        if (level >= 1)
            return $"L{level:000}";
        Log.Error("Level can NOT be lower than 1!");
        return null;
    }

    void StartProgress(string stepName)
    {
        Log.Debug($"Progress Started: {stepName}");
        // With persistence, a step that is already open runs on from its earlier time. Without it,
        // a second start only logs an error and leaves the stopwatch as it was.
        if (_openSteps.TryAdd(stepName, new PlayerProgress { StepName = stepName }) || _isPersistent)
            _openSteps[stepName].Resume();
        else
            Log.Error($"Same progress with key: {stepName}is ALREADY being tracked!");
    }

    void StopProgress(string stepName, int status)
    {
        if (GetNonFinalizedProgress(stepName, nameof(StopProgress)) is not { } step)
            return;
        Log.Debug($"Progress Stopped.Name:{stepName} Status:{status}");
        // Count, status and duration must be set before the step is sent, as the outbox files it
        // under name and status and stores it at once.
        step.StepCount = 1;
        // Status 2 is reported as 0 yet raises the count below: on level 7 it sends a failed L007,
        // and the next step is L008.
        step.Status = status == LevelSucceeded ? LevelSucceeded : LevelFailed;
        step.SaveDuration();
        // Once removed, a new attempt under the same name starts from zero. A plain failure keeps
        // the count, and so the name.
        _openSteps.Remove(stepName);
        _outbox.SendProgress(step);
        if (status != LevelFailed && stepName != GameStartStep)
            Level++;
    }

    PlayerProgress? GetNonFinalizedProgress(string stepName, string caller)
    {
        if (_openSteps.TryGetValue(stepName, out var step))
            return step;
        var message = $"Player progress with key {stepName} does NOT exist!";
        Log.Error(message, nameof(GetNonFinalizedProgress));
        Log.Error(message, caller);
        return null;
    }

    void OnFocusStateChanged(bool isFocused) => OnPauseStateChanged(!isFocused);

    void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            PauseAllProgresses();
        else
            ResumeAllProgresses();
    }

    void PauseAllProgresses()
    {
        // Saving already leaves the stopwatches stopped; without persistence the loop below does
        // it, and they keep their time.
        if (_isPersistent)
            SaveNonFinalizedProgress();
        foreach (var step in _openSteps.Values)
            step.Pause();
    }

    void ResumeAllProgresses()
    {
        foreach (var step in _openSteps.Values)
            step.Resume();
    }

    void SaveNonFinalizedProgress()
    {
        // Each save rounds to whole seconds and empties the stopwatch, so a second pause in a row
        // adds nothing. Two stretches of 10.4 seconds saved apart make 20; without persistence
        // they are rounded once, at the stop, to 21.
        foreach (var step in _openSteps.Values)
            step.SaveDuration();
        StoredSteps.Write(OpenStepsKey, _openSteps);
    }

    void DeleteStoredOpenSteps()
    {
        // The open steps stay in memory and are stored again at the next pause or quit.
        if (_isPersistent)
            Prefs.Delete(OpenStepsKey);
    }
}
