using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>Makes the bitmaps that the caches hold. They live in main memory; a GPU uploads each once and keeps it.</summary>
static class Bitmaps
{
    public static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKImageInfo Format(int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        new(width, height, SKColorType.Bgra8888, alpha);

    public static SKSurface CreateSurface(int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        SKSurface.Create(Format(width, height, alpha)) ?? throw new ArgumentException($"No bitmap can be {width}x{height}.");

    /// <summary>The art, tinted, filling a bitmap but for a clear margin.</summary>
    public static SKImage Rasterise(VectorArt art, int width, int height, SKColor tint, int margin = 0)
    {
        using var surface = CreateSurface(width + 2 * margin, height + 2 * margin);
        surface.Canvas.Translate(width / 2f + margin, height / 2f + margin);
        surface.Canvas.Scale(1, -1);
        art.Paint(surface.Canvas, new Vector2(width, height));
        surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }
}
