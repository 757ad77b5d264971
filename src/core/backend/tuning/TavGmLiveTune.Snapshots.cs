/*
 * Refines the quality setting from frame rates measured during play. TakeSnapshot samples them and
 * OnSnapshot keeps the average beside the one before it. ApplyResult then weighs the newest
 * against the target and against its predecessor, and either moves the setting through
 * SetQualitySetting or ends the tuning. The two public calls take turns: an unapplied snapshot
 * blocks the next one, and without one there is nothing to apply.
 */
namespace TavrinGM;

// Refining the setting: the caller takes a snapshot during play and applies it at a quiet moment, until tuning completes.
public sealed partial class TavGmLiveTune
{
    const int SnapshotSampleRate = 10;
    const int MinimumInitialFps = 20;
    const int ReducedFrameRate = 30;
    const int MiddleSetting = 5;

    // Frame rates, and changes in them, as shares of the target.
    const float NearTarget = 0.9f;
    const double AtTarget = 0.95;
    const double LargeGain = 0.3;
    const double Noticeable = 0.05;
    const double LargeLoss = -0.2;

    /// <summary>
    /// Negative means that there is no such snapshot yet, which the comparisons with zero below
    /// rely on.
    /// </summary>
    float _previousSnapshot = Unknown;
    float _lastSnapshot = Unknown;
    bool _isWaitingForApply;

    /// <summary>Measures for the given seconds, for <see cref="ApplyResult"/>.</summary>
    public void TakeSnapshot(int duration)
    {
        if (!CanBeTuned())
            return;
        Log.Debug("Taking Snapshot");
        _sampler.TakeSample(duration * SnapshotSampleRate, SnapshotSampleRate, OnSnapshot);
    }

    /// <summary>Moves the setting by what the last snapshot showed, or settles on one.</summary>
    public void ApplyResult()
    {
        if (IsTuningCompleted || !_isWaitingForApply)
        {
            Log.Debug(IsTuningCompleted ? "Tuning is already completed" : "No Snapshot to Apply");
            return;
        }
        _isWaitingForApply = false;
        // The backend's setting comes with no measurement to compare with, so its first snapshot
        // serves only as the baseline for the next.
        if (_isConfigApplied && _previousSnapshot < 0)
        {
            Log.Debug("Config applied but previous snapshot is NOT available. Wait for next capture.");
            return;
        }
        // Gives up the target of 60 for 30 when the device manages at most 20 at any setting, or
        // at most 40 at setting 5 or below. Nothing raises the target again.
        if (_lastSnapshot <= MinimumInitialFps || (_currentSetting <= MiddleSetting && _lastSnapshot <= 2 * MinimumInitialFps))
            _targetFrameRate = ReducedFrameRate;

        // With 45 now, 30 before and a target of 60, reached is 0.75 and gain is 0.25.
        var reached = _lastSnapshot / _targetFrameRate;
        var gain = (_lastSnapshot - _previousSnapshot) / _targetFrameRate;
        Log.Debug($"FpsToTarget: {reached},\nIncreaseInLastTry: {gain},\n"
            + $"FpsOnPreviousSnapshot: {_previousSnapshot},\nCurrentQualitySetting: {_currentSetting}");
        if (reached > NearTarget)
            OnTargetReached(reached, gain);
        else
            OnTargetMissed(gain);
    }

    void OnSnapshot(float averageFps)
    {
        Log.Debug($"## Average FPS: {averageFps}");
        RecordSample(_currentSetting, averageFps);
        // The first snapshot also supplies the initial rate for the performance report, unless the
        // quick measurement has set it.
        if (_lastSnapshot < float.Epsilon && _initialFps == Unknown)
        {
            _initialFps = (int)averageFps;
            Log.Debug($"Initial FPS: {_initialFps}");
        }
        (_previousSnapshot, _lastSnapshot) = (_lastSnapshot, averageFps);
        _isWaitingForApply = true;
    }

    void OnTargetReached(float reached, float gain)
    {
        // Such a jump means that the last step down probably went too far. Going from setting 10
        // at 30 fps to 4 at 60 is a gain of 0.5, so 7 is tried next. Without a previous snapshot
        // the gain is not a real one, hence the last check.
        if (reached > AtTarget && gain > LargeGain && _previousSnapshot >= 0)
        {
            Log.Debug("Target FPS is reached. But There was too big difference try higher value");
            GoHalfwayBack(stepWhenAdjacent: 1);
        }
        else
        {
            Log.Debug("Target FPS is reached");
            SetFinalQualitySetting(_currentSetting);
        }
    }

    void OnTargetMissed(float gain)
    {
        // Less than 3 fps either way at a target of 60: the setting is not what holds the frame
        // rate back.
        if (Math.Abs(gain) < Noticeable)
        {
            Log.Debug($"Nothing changed on last try, stay! targetFrameRate:{_lastSnapshot}");
            SetFinalQualitySetting(_currentSetting);
        }
        else if (gain < LargeLoss)
        {
            Log.Debug("Gone too bad, try lower value");
            GoHalfwayBack(stepWhenAdjacent: -1);
        }
        else if (gain < -Noticeable)
        {
            Log.Debug("Gone a little bad, go back and stay");
            // If the previous setting was measured, this call already ends the tuning, and the
            // check below prevents a second ending and report.
            SetQualitySetting(_previousSetting);
            if (!IsTuningCompleted)
                SetFinalQualitySetting(_currentSetting);
        }
        else
        {
            Log.Debug("Got better");
            // Goes down by at least one step, since the formula may not. At setting 8 with 50 of
            // 60 fps it gives 8 again, so 7 is taken.
            SetQualitySetting(Math.Min(CalculateQualitySetting(_lastSnapshot, _targetFrameRate), _currentSetting - 1));
        }
    }

    void GoHalfwayBack(int stepWhenAdjacent)
    {
        // Halves round to the even number. From 5 to 4 the middle is 4.5, which gives 4, the
        // current setting, so the step is used instead.
        var middle = (int)MathF.Round((_previousSetting + _currentSetting) / 2f);
        SetQualitySetting(middle == _currentSetting ? _currentSetting + stepWhenAdjacent : middle);
    }
}
