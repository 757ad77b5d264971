namespace Slingpop.Engine.Tweening;

/// <summary>
/// A tween of one value of its target, from the value that it reads when it begins. The target is handed to the
/// accessors, so that they can be static and the tween is the only object that it makes.
/// </summary>
sealed class ValueTween<TTarget, T>(
    TTarget target, float duration, Func<TTarget, T> get, Action<TTarget, T> set, T to, Func<T, T, float, T> lerp)
    : Tween(target)
{
    T _from = default!;
    bool _hasBegun;

    private protected override float LoopDuration => Math.Max(0, duration);

    private protected override bool HasBegun => _hasBegun;

    private protected override void Show(float timeInLoop, long laps)
    {
        if (!_hasBegun)
        {
            _from = get(target);
            _hasBegun = true;
        }
        var progress = laps + Eased(duration > 0 ? timeInLoop / duration : 1);
        set(target, progress == 1 ? to : lerp(_from, to, progress));
    }
}
