namespace Slingpop.Content;

/// <summary>Fades its node's branch in, on real time, whenever it is shown.</summary>
public sealed class FadingIn(float seconds = 0.25f) : Component
{
    protected override void OnEnable()
    {
        var group = Node.Find<CanvasGroup>() ?? Node.Add(new CanvasGroup());
        group.KillTweens();
        group.Alpha = 0;
        group.TweenAlpha(1, seconds).OnRealTime();
    }
}
