using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>Shared paints, so that drawing makes no garbage. Each is good until the next call for the same kind.</summary>
static class Paints
{
    static readonly SKPaint FillPaint = new() { IsAntialias = true };
    static readonly SKPaint OpacityPaint = new();
    static readonly Dictionary<float, SKPaint> BlurredPaints = [];
    static readonly SKPaint StrokePaint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Replaces what is there instead of blending with it.</summary>
    public static SKPaint Copy { get; } = new() { BlendMode = SKBlendMode.Src };

    public static SKPaint Fill(Color color)
    {
        FillPaint.Color = color.ToSkia();
        return FillPaint;
    }

    public static SKPaint Blurred(Color color, float sigma)
    {
        if (sigma <= 0)
            return Fill(color);
        if (!BlurredPaints.TryGetValue(sigma, out var paint))
            paint = BlurredPaints[sigma] = new SKPaint { MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) };
        paint.Color = color.ToSkia();
        return paint;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        StrokePaint.Color = color.ToSkia();
        StrokePaint.StrokeWidth = width;
        return StrokePaint;
    }

    /// <summary>For an image, a layer or a mesh.</summary>
    public static SKPaint Opacity(float opacity)
    {
        OpacityPaint.Color = Color.White.WithAlpha(opacity).ToSkia();
        return OpacityPaint;
    }
}
