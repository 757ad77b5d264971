namespace Slingpop.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time and easing out unless told otherwise,
/// reads its start value when its delay has passed, and dies with its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    float _delay;
    int _loops = 1;
    LoopMode _loopMode;
    Ease _ease = Ease.OutQuad;
    float _overshoot = EaseCurves.UsualOvershoot;
    bool _isOnRealTime;
    Action? _updated;
    Action? _completed;
    double _elapsed;
    long _loop;
    bool _hasReachedEnd;
    bool _isKilled;

    private protected Tween(object? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>What the tween changes, and what it is killed by.</summary>
    public object? Target { get; }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive => !_isKilled && Target is not SceneObject { IsDestroyed: true };

    /// <summary>The delay and all loops.</summary>
    internal double TotalDuration => _loops == Forever ? double.PositiveInfinity : _delay + (double)LoopDuration * _loops;

    /// <summary>A sequence plays this tween; it no longer plays by itself.</summary>
    internal bool IsNested { get; set; }

    private protected abstract float LoopDuration { get; }

    private protected abstract bool HasBegun { get; }

    /// <summary>Calls the action after the given real seconds, unless <paramref name="owner"/> is destroyed first.</summary>
    public static Tween After(float seconds, Action action, object? owner = null) =>
        new ProgressTween(owner, seconds, static () => static _ => { }).OnRealTime().OnComplete(action);

    /// <summary>Tweens any number, from its value at the start.</summary>
    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float duration) =>
        Between(target, get, set, to, duration, float.Lerp);

    /// <summary>Tweens a number of the target, from its value at the start, through accessors that take the target.</summary>
    public static Tween To<TTarget>(TTarget target, Func<TTarget, float> get, Action<TTarget, float> set, float to, float duration)
        where TTarget : class =>
        new ValueTween<TTarget, float>(target, duration, get, set, to, float.Lerp);

    /// <summary>Tweens a value of the target, from its value at the start, through accessors that take the target.</summary>
    public static Tween Between<TTarget, T>(
        TTarget target, Func<TTarget, T> get, Action<TTarget, T> set, T to, float duration, Func<T, T, float, T> lerp)
        where TTarget : class =>
        new ValueTween<TTarget, T>(target, duration, get, set, to, lerp);

    /// <summary>Tweens any value, from its value at the start.</summary>
    public static Tween Between<T>(object? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp) =>
        new ValueTween<object?, T>(target, duration, _ => get(), (_, value) => set(value), to, lerp);

    /// <summary>Counts through the whole numbers between two values.</summary>
    public static Tween Count(object? target, int from, int to, float duration, Action<int> show) =>
        new ProgressTween(target, duration, () => progress => show((int)Math.Round(double.Lerp(from, to, progress))));

    public Tween WithEase(Ease ease, float overshoot = EaseCurves.UsualOvershoot)
    {
        (_ease, _overshoot) = (ease, overshoot);
        return this;
    }

    /// <summary>Waits once, before the first loop.</summary>
    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (_loops, _loopMode) = (count < 0 ? Forever : Math.Max(1, count), mode);
        return this;
    }

    public Tween OnRealTime(bool isOnRealTime = true)
    {
        _isOnRealTime = isOnRealTime;
        return this;
    }

    public Tween OnUpdate(Action updated)
    {
        _updated += updated;
        return this;
    }

    public Tween OnComplete(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it is; with <paramref name="complete"/>, a tween that has an end jumps there and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && _loops != Forever)
            PlayTo(TotalDuration);
        _isKilled = true;
    }

    internal void Advance() => PlayTo(_elapsed += _isOnRealTime ? Time.RealAnimationDelta : Time.Delta);

    /// <summary>Shows the state at a time since the tween was made. A looping sequence also seeks backwards.</summary>
    /// <param name="laps">Whole changes to add, for the incremental loops of the sequences around it.</param>
    internal void Seek(double time, long laps)
    {
        var isAtEnd = time + Time.Tolerance >= TotalDuration;
        if (!IsActive || (isAtEnd && _hasReachedEnd))
            return;
        _hasReachedEnd = isAtEnd;

        var played = Math.Max(0, time - _delay);
        if (time >= _delay || isAtEnd || HasBegun)
        {
            var loop = isAtEnd ? _loops - 1 : LoopDuration > 0 ? (long)(played / LoopDuration) : 0;
            if (loop > _loop)
                FinishLoop(laps);
            _loop = loop;
            ShowLoop(loop, isAtEnd ? LoopDuration : (float)(played - loop * (double)LoopDuration), laps);
            Guarded.Call(_updated);
        }

        if (isAtEnd && IsActive)
            Complete();
    }

    private protected abstract void Show(float timeInLoop, long laps);

    private protected virtual void Restart(long laps) { }

    private protected float Eased(float progress) => _ease.Evaluate(progress, _overshoot);

    void PlayTo(double time)
    {
        try
        {
            Seek(time, laps: 0);
        }
        catch (Exception exception)
        {
            _isKilled = true;
            EngineLog.Exception(exception);
        }
    }

    // A frame rarely ends on a loop's last instant, yet whatever stands there must happen.
    void FinishLoop(long laps)
    {
        ShowLoop(_loop, LoopDuration, laps);
        if (_loopMode != LoopMode.Yoyo)
            Restart(laps);
    }

    void ShowLoop(long loop, float timeInLoop, long laps)
    {
        var isBackwards = _loopMode == LoopMode.Yoyo && long.IsOddInteger(loop);
        Show(isBackwards ? LoopDuration - timeInLoop : timeInLoop, _loopMode == LoopMode.Incremental ? laps + loop : laps);
    }

    // It is over before its callback runs, so that the callback may start or kill tweens on the same target.
    void Complete()
    {
        _isKilled = !IsNested;
        Guarded.Call(_completed);
    }
}
