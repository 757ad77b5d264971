namespace Slingpop.Engine.Rendering;

/// <summary>Draws a sprite about its node, tinted by its colour.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Where the sprite's middle is, in local units.</summary>
    public Vector2 Offset { get; set; }

    public Shadow? Shadow { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Rect.Around(Offset, Size), Color, Shadow);
    }
}
