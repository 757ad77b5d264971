/*
 * Steps through an enumerator of waits, keeping the latest wait and when it began. The runner asks
 * IsDue and then calls Step, which either records the next wait or ends the routine. An exception
 * from a step or a condition is logged and ends it too.
 */
namespace Slingpop.Engine.Routines;

/// <summary>Work spread over frames, hosted on a component.</summary>
public sealed class Routine
{
    readonly Component _host;
    readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// Fixed at construction: once the host's count moves on, as it does on disabling, this routine
    /// stays ended even if the host is enabled again.
    /// </summary>
    readonly int _generation;
    bool _hasEnded;
    Wait _wait;
    long _waitingSinceFrame;
    double _dueTime;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        (_host, _steps, _generation) = (host, steps, host.RoutineGeneration);
    }

    public bool IsRunning => !_hasEnded && _host.ShouldRun && _host.RoutineGeneration == _generation;

    public void Stop() => _hasEnded = true;

    internal void Step()
    {
        try
        {
            if (_steps.MoveNext())
                Begin(_steps.Current);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal bool IsDue(bool atEndOfFrame)
    {
        if (!IsRunning || App.IsFrozen(_host) || atEndOfFrame != (_wait.Kind == WaitKind.EndOfFrame))
            return false;
        if (atEndOfFrame)
            return true;

        // The frame is compared first, so a wait of zero seconds still lasts into the next frame,
        // and a condition is not asked in the frame that yielded it.
        return Time.FrameCount > _waitingSinceFrame && _wait.Kind switch
        {
            WaitKind.GameTime => Time.Game + Time.Tolerance >= _dueTime,
            WaitKind.RealTime => Time.Real + Time.Tolerance >= _dueTime,
            _ => IsConditionMet(),
        };
    }

    /// <summary>Lets the routine's <c>finally</c> blocks run, however it ended.</summary>
    internal void Release() => Guarded.Call(_steps, static steps => steps.Dispose());

    void Begin(Wait wait)
    {
        _wait = wait;
        _waitingSinceFrame = Time.FrameCount;
        // Two seconds begun at game time 10 fall due at 12.
        _dueTime = wait.Duration + (wait.Kind == WaitKind.RealTime ? Time.Real : Time.Game);
    }

    bool IsConditionMet()
    {
        try
        {
            return _wait.Condition?.Invoke() ?? true;
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    void Fail(Exception exception)
    {
        Stop();
        EngineLog.Exception(exception);
    }
}
