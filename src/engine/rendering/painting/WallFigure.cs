/*
 * Strokes one path four times, each over the last: shadow, shaded underside, face and highlight.
 * Offsets are turned by the upright matrix into the figure's own axes, so that the light keeps its
 * direction when the wall turns.
 */
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>A path stroked as one glossy tube, so that its joints show no seam.</summary>
readonly record struct WallFigure(SKPath Path, Rect Extent, float Thickness, Color Color, Color Shade) : IFigure
{
    public const float Gloss = 0.4f;

    // Shares of the thickness.
    public const float Lip = 0.24f;
    const float GlossWidth = 0.18f;
    const float GlossRise = 0.26f;
    const float ShadowDistance = 0.45f;

    static readonly Vector2 TowardsLight = new(-0.6f, 0.8f);

    /// <summary>
    /// Extent leaves out the stroke, so half the thickness is added before the shadow's reach.
    /// </summary>
    public Rect Bounds => Extent.Grown(Thickness / 2 + ShadowFor(Thickness).Reach);

    public static Shadow ShadowFor(float thickness) => Shadow.Soft(thickness * ShadowDistance) with { Softness = 0 };

    public void Paint(SKCanvas canvas, Matrix3x2 upright)
    {
        var shadow = ShadowFor(Thickness);
        var light = Vector2.Transform(TowardsLight, upright) * Thickness;
        Stroke(canvas, Vector2.Transform(shadow.Offset, upright), 1, shadow.Color);
        Stroke(canvas, default, 1, Shade);
        // TowardsLight has length 1, so the face's lit edge meets the tube's: 0.76 / 2 + 0.24 / 2
        // = 0.5 of the thickness. The shade shows only on the far side.
        Stroke(canvas, light * Lip / 2, 1 - Lip, Color);
        Stroke(canvas, light * GlossRise, GlossWidth, Color.Lighter(Gloss));
    }

    void Stroke(SKCanvas canvas, Vector2 offset, float width, Color color)
    {
        canvas.Save();
        canvas.Translate(offset.ToSkia());
        canvas.DrawPath(Path, Paints.Stroke(color, width * Thickness));
        canvas.Restore();
    }
}
