namespace Slingpop.Engine.Rendering;

/// <summary>Draws a rounded rectangle, a capsule or a circle about its node.</summary>
public sealed class ShapeRenderer : Renderer
{
    public ShapeStyle Style { get; set; } = ShapeStyle.Capsule;

    public Vector2 Size { get; set; } = Vector2.One;

    protected internal override void Draw(Painter painter) => painter.DrawShape(Rect.Around(default, Size), Style, Color);
}
