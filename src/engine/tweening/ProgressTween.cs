namespace Slingpop.Engine.Tweening;

/// <summary>A tween that feeds its eased progress to a function.</summary>
/// <param name="begin">Called at the first step: reads the start state and returns that function.</param>
sealed class ProgressTween(object? target, float duration, Func<Action<float>> begin) : Tween(target)
{
    Action<float>? _apply;

    private protected override float LoopDuration => Math.Max(0, duration);

    private protected override bool HasBegun => _apply is not null;

    private protected override void Show(float timeInLoop, long laps)
    {
        _apply ??= begin();
        _apply(laps + Eased(duration > 0 ? timeInLoop / duration : 1));
    }
}
