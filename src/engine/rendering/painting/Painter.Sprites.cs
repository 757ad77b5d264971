using SkiaSharp;

namespace Slingpop.Engine.Rendering;

public sealed partial class Painter
{
    // From this size on, a turning sprite is not resampled from the few sizes kept for all sprites, which would show.
    const float LargeSpritePixels = 400 * 400;

    // Clear pixels all round give a turned bitmap smooth edges.
    const int UprightMargin = 1;

    // Large sprites that keep their size while they turn, upright at the size shown.
    static readonly BitmapCache<UprightKey> Uprights = new();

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
            if (!TryTurnUpright(art, size, pixels, transform, tint))
                PaintLarge(art, size, transform, tint);
            return;
        }

        var (bitmap, filled) = SpriteBitmaps.Near(art, pixels, tint);
        DrawCentred(bitmap, Matrix3x2.CreateScale(size.X / filled.X, -size.Y / filled.Y) * transform, tint.A);
    }

    /// <summary>
    /// Turns a bitmap of a large sprite that has held its size for a few frames: painting its shapes anew in every frame
    /// costs several times as much as turning a picture of them.
    /// </summary>
    bool TryTurnUpright(VectorArt art, Vector2 size, Vector2 pixels, in Matrix3x2 transform, Color tint)
    {
        var key = new UprightKey(art, (int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), tint.WithAlpha(1).ToSkia());
        if (Uprights.Find(key, out var steadyFrames) is not { } bitmap)
        {
            if (steadyFrames < FramesUntilSteady)
                return false;
            bitmap = Uprights.Add(key, Bitmaps.Rasterise(art, key.Width, key.Height, key.Tint, UprightMargin));
        }
        DrawCentred(bitmap, Matrix3x2.CreateScale(size.X / key.Width, -size.Y / key.Height) * transform, tint.A);
        return true;
    }

    void DrawCentred(CachedBitmap bitmap, in Matrix3x2 transform, float alpha) =>
        DrawSmooth(bitmap, new Vector2(bitmap.Image.Width, bitmap.Image.Height) / -2, transform, alpha);

    /// <summary>Draws a bitmap sampled smoothly, with its top left corner at a point of the transform's space.</summary>
    void DrawSmooth(CachedBitmap bitmap, Vector2 corner, in Matrix3x2 transform, float alpha)
    {
        if (!TryBlend(bitmap, Matrix3x2.CreateTranslation(corner) * transform, alpha))
            CanvasWith(transform).DrawImage(bitmap.Image, corner.X, corner.Y, Bitmaps.Smooth, Paints.Opacity(alpha));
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

    readonly record struct UprightKey(VectorArt Art, int Width, int Height, SKColor Tint);
}
