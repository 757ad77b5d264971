namespace Slingpop.Gameplay;

/// <summary>Hands a pooled sound back a second after it was spawned.</summary>
public sealed class PooledAudioBehaviour : Component
{
    const float SecondsInUse = 1;

    Tween? _delayTween;

    protected override void OnEnable() => _delayTween = Tween.After(SecondsInUse, () => Node.IsActive = false, this);

    protected override void OnDisable() => _delayTween?.Kill();
}
