using SkiaSharp;

namespace Slingpop.Engine.Rendering;

public sealed partial class Painter
{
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

    /// <summary>Draws a sprite whose size or angle never holds still, unstretched in a unit square that the pose places.</summary>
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
        var width = size.X * new Vector2(transform.M11, transform.M12).Length();
        var height = size.Y * new Vector2(transform.M21, transform.M22).Length();
        var (image, filled) = SpriteBitmaps.Near(art, new Vector2(width, height), tint);

        var toLocal = Matrix3x2.CreateScale(size.X / filled.X, -size.Y / filled.Y);
        CanvasWith(toLocal * transform).DrawImage(image, image.Width / -2f, image.Height / -2f, Bitmaps.Smooth, Paints.Opacity(tint.A));
    }
}
