namespace Slingpop.Engine.Rendering;

/// <summary>Fills a rectangle about its node with copies of a sprite, which may scroll.</summary>
public sealed class TiledSpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 TileSize { get; set; } = Vector2.One;

    /// <summary>Clear space between two tiles.</summary>
    public Vector2 Gap { get; set; }

    /// <summary>Local units a second of game time.</summary>
    public Vector2 ScrollVelocity { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var (area, pitch) = (Rect.Around(default, Size), TileSize + Gap);
        if (Sprite is null || pitch is not { X: > 0, Y: > 0 } || !painter.IsVisible(area))
            return;

        var shift = new Vector2(Wrap(ScrollVelocity.X, pitch.X), Wrap(ScrollVelocity.Y, pitch.Y));
        var first = area.Min + shift + Gap / 2;
        painter.PushClip(area);
        for (var y = first.Y; y < area.Top; y += pitch.Y)
        {
            for (var x = first.X; x < area.Right; x += pitch.X)
                painter.DrawSprite(Sprite, new Rect(new Vector2(x, y), TileSize), Color);
        }
        painter.PopClip();
    }

    // How far the pattern has scrolled from the bottom left corner, as a step back of less than a tile.
    static float Wrap(float speed, float pitch)
    {
        var shift = (float)(speed * Time.Game % pitch);
        return shift > 0 ? shift - pitch : shift;
    }
}
