namespace Slingpop.Gameplay;

/// <summary>One of the ball's renderers, with the colour that it returns to after the slow tint.</summary>
public sealed class BallMaterialData(Renderer renderer)
{
    const float TintDuration = 1;

    readonly Color _defaultColor = renderer.Color;

    public void UpdateColor(bool slow, Color slowColor)
    {
        if (!renderer.Node.IsLive)
            return;
        renderer.KillTweens();
        renderer.TweenColor(slow ? slowColor : _defaultColor, TintDuration);
    }
}
