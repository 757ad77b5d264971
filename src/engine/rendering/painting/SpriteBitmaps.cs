using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>Sprites at a few sizes and tints, so that one which turns, grows or flashes is seldom rasterised anew.</summary>
static class SpriteBitmaps
{
    const float SizesPerDoubling = 2;
    const float SmallestSide = 8;
    const float LargestSide = 1024;
    const float TintSteps = 31;

    // Clear pixels all round give a turned sprite smooth edges.
    const int Margin = 1;

    static readonly BitmapCache<Key> Cache = new();

    /// <summary>A bitmap of at least about the given size, and the size that the art fills in its middle.</summary>
    public static (CachedBitmap Bitmap, Vector2 Filled) Near(VectorArt art, Vector2 pixels, Color tint)
    {
        var longSide = Math.Max(art.Size.X, art.Size.Y);
        var largest = Math.Min(LargestSide, art.LongestRaster ?? LargestSide);
        var needed = Math.Clamp(longSide * Math.Max(pixels.X / art.Size.X, pixels.Y / art.Size.Y), SmallestSide, largest);
        var side = float.Exp2(MathF.Ceiling(MathF.Log2(needed) * SizesPerDoubling) / SizesPerDoubling);
        var size = Vector2.Max(Vector2.Round(art.Size * (side / longSide)), Vector2.One);

        var key = new Key(art, (int)size.X, (int)size.Y, new Color(Round(tint.R), Round(tint.G), Round(tint.B)).ToSkia());
        var bitmap = Cache.Find(key, out _) ?? Cache.Add(key, Bitmaps.Rasterise(art, key.Width, key.Height, key.Tint, Margin));
        return (bitmap, size);
    }

    static float Round(float channel) => MathF.Round(channel * TintSteps) / TintSteps;

    readonly record struct Key(VectorArt Art, int Width, int Height, SKColor Tint);
}
