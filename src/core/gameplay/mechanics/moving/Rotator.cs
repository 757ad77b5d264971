namespace Slingpop.Gameplay;

/// <summary>Spins a picture for ever, by the given degrees a loop. It follows the frames, so it is for nothing solid.</summary>
public sealed class Rotator(Vector3 rotateDirection, float duration = 1) : Component
{
    protected override void Awake() =>
        Node.TweenRotationBy(rotateDirection, duration).WithEase(Ease.Linear).WithLoops(Tween.Forever);
}
