namespace Slingpop.Gameplay;

/// <summary>The part of a balloon that a ball, a blade or a dart must touch to pop it.</summary>
public sealed class BalloonTrigger : Component, ITriggerListener
{
    public BalloonBehaviour BalloonBehaviour => field ??= Node.GetInParents<BalloonBehaviour>();

    public void Pop() => BalloonBehaviour.Pop();

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsBall(out var ball))
            return;
        Pop();
        (BalloonBehaviour as MultipleHitBalloonBehaviour)?.ForceApply(ball);
    }
}
