namespace Slingpop.Content;

/// <summary>Small pictures that several pieces share. Each comes on a node of its own, to be added to the piece.</summary>
static class PieceArt
{
    static readonly ShapeStyle Halo = ShapeStyle.Capsule with { FillOpacity = 0.7f, OutlineWidth = 0.09f };

    /// <param name="layer">Steps towards the camera, within the piece.</param>
    public static SpriteRenderer Picture(
        string sprite, Vector2 size, Vector2 spot = default, int layer = 0, Color? tint = null) =>
        new Node("Picture") { LocalPosition = spot.WithZ(-layer * Depths.Step) }
            .Add(new SpriteRenderer
            {
                Sprite = Sprite.Get(sprite),
                Size = size,
                Color = tint ?? Color.White,
                Shadow = Shadow.Soft(0.08f),
            });

    /// <summary>A halo that is clear until a highlight turns it white, for art that no tint can brighten.</summary>
    public static Renderer Glow(float size) => new Node("Glow") { LocalPosition = new(0, 0, Depths.Step) }
        .Add(new ShapeRenderer { Size = new(size), Style = Halo, Color = Color.White.WithAlpha(0) });

    public static Text Lettering(float size, string value = "") =>
        new Node("Lettering") { LocalPosition = new(0, 0, -2 * Depths.Step) }
            .With(new Upright())
            .Add(new Text(value, size) { Outline = new TextOutline(Theme.Ink) });

    /// <summary>Chevrons that fill a zone and stream along its up axis.</summary>
    public static TiledSpriteRenderer Stream(Vector2 size, Color color, float speed)
    {
        const float Tile = 0.7f;
        var pitch = size.X / Math.Max(1, MathF.Round(size.X / 1.2f));
        return new TiledSpriteRenderer
        {
            Sprite = Sprite.Get("pieces/chevron"),
            Size = size,
            TileSize = new(Math.Min(Tile, pitch)),
            Gap = new(Math.Max(0, pitch - Tile), 0.35f),
            ScrollVelocity = new(0, speed),
            Color = color,
        };
    }
}
