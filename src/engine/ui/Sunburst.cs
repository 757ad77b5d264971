namespace Slingpop.Engine.UI;

/// <summary>Rays from the middle of its node's rectangle to the largest circle inside it, lit from the middle.</summary>
public sealed class Sunburst : Renderer
{
    public int Rays { get; init; } = 12;

    protected internal override void Draw(Painter painter)
    {
        var rect = Node.AsRect().Rect;
        painter.DrawSunburst(rect.Center, Math.Min(rect.Width, rect.Height) / 2, Rays, Color);
    }
}
