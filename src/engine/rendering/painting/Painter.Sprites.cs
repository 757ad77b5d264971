using SkiaSharp;

namespace Slingpop.Engine.Rendering;

public sealed partial class Painter
{
    // From this size on, a turning sprite is painted from its shapes: a bitmap of it would be no faster, and is large.
    const float LargeSpritePixels = 400 * 400;

    /// <summary>Draws a sprite stretched over a local rectangle. The tint multiplies its colours.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, Shadow? shadow = null)
    {
        if (rect.IsEmpty || sprite.Art is not { } art)
            return;
        var figure = new SpriteFigure(art, rect.Size, tint.WithAlpha(1).ToSkia(), shadow);
        var transform = MovedTo(rect.Center);
        tint = Faded(tint);
        if (!Shows(figure.Bounds, transform, tint.A) || TryStamp(figure, transform, tint.A))
            return;

        if (shadow is { } cast)
        {
            var offset = Matrix3x2.CreateTranslation(Vector2.Transform(cast.Offset, UprightIn(transform)));
            Resample(art, rect.Size, offset * transform, cast.Color.WithAlpha(cast.Color.A * tint.A));
        }
        Resample(art, rect.Size, transform, tint);
    }

    /// <summary>Draws a sprite as large as fits a local rectangle without being stretched.</summary>
    public void DrawSpriteFitted(Sprite sprite, Rect rect, Color tint, Shadow? shadow = null)
    {
        if (sprite.Art is { } art)
            DrawSprite(sprite, Rect.Around(rect.Center, art.Size * FitScale(art, rect.Size)), tint, shadow);
    }

    /// <summary>Draws a sprite that never holds still, unstretched in a unit square that the pose places.</summary>
    internal void DrawParticle(Sprite sprite, in Matrix3x2 pose, Color tint)
    {
        if (sprite.Art is not { } art)
            return;
        var (size, transform) = (art.Size * FitScale(art, Vector2.One), pose * _localToPixels);
        tint = Faded(tint);
        if (Shows(Rect.Around(default, size), transform, tint.A))
            Resample(art, size, transform, tint);
    }

    static float FitScale(VectorArt art, Vector2 room) => Math.Min(room.X / art.Size.X, room.Y / art.Size.Y);

    void Resample(VectorArt art, Vector2 size, in Matrix3x2 transform, Color tint)
    {
        var pixels = size * ScaleOf(transform);
        if (pixels.X * pixels.Y > LargeSpritePixels && transform.M12 != 0)
        {
            PaintLarge(art, size, transform, tint);
            return;
        }

        var (image, filled) = SpriteBitmaps.Near(art, pixels, tint);
        var canvas = CanvasWith(Matrix3x2.CreateScale(size.X / filled.X, -size.Y / filled.Y) * transform);
        canvas.DrawImage(image, image.Width / -2f, image.Height / -2f, Bitmaps.Smooth, Paints.Opacity(tint.A));
    }

    void PaintLarge(VectorArt art, Vector2 size, in Matrix3x2 transform, Color tint)
    {
        var canvas = CanvasWith(transform);
        canvas.SaveLayer(Rect.Around(default, size).ToSkia(), Paints.Opacity(tint.A));
        art.Paint(canvas, size);
        if (tint.WithAlpha(1) != Color.White)
            canvas.DrawColor(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        canvas.Restore();
    }
}
