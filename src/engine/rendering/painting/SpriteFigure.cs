using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>A tinted sprite over its shadow, about the origin.</summary>
readonly record struct SpriteFigure(VectorArt Art, Vector2 Size, SKColor Tint, Shadow? Shadow) : IFigure
{
    public Rect Bounds => Rect.Around(default, Size).Grown(Shadow?.Reach ?? 0);

    // Only ever painted on a bitmap of its own, so the tint may multiply all that is there.
    public void Paint(SKCanvas canvas, Matrix3x2 upright)
    {
        Art.Paint(canvas, Size);
        if (Tint != SKColors.White)
            canvas.DrawColor(Tint, SKBlendMode.Modulate);
        if (Shadow is not { } shadow)
            return;

        var (offset, sigma) = (Vector2.Transform(shadow.Offset, upright), shadow.Sigma);
        using var filter = SKImageFilter.CreateDropShadowOnly(offset.X, offset.Y, sigma, sigma, shadow.Color.ToSkia());
        using var behind = new SKPaint { ImageFilter = filter, BlendMode = SKBlendMode.DstOver };
        canvas.SaveLayer(behind);
        Art.Paint(canvas, Size);
        canvas.Restore();
    }
}
