namespace Slingpop.Content;

/// <summary>Springs its node up from nothing, on real time, whenever it is shown.</summary>
public sealed class PoppingIn(float seconds = 0.35f) : Component
{
    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, seconds).WithEase(Ease.OutBack).OnRealTime();
    }
}
