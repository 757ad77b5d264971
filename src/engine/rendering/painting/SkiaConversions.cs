/*
 * Turns the engine's colours, points, rectangles and matrices into the Skia types that the
 * painting code draws with.
 */
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>The engine's values as Skia's.</summary>
static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Bottom comes first because y points up here, while Skia's top is the smaller y.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    /// <summary>
    /// Transposed: Matrix3x2 multiplies row vectors, SKMatrix column vectors.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Clamped so the cast cannot wrap; the half rounds, so 0.5 gives 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * byte.MaxValue + 0.5f);
}
