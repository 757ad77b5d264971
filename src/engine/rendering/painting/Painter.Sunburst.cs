using SkiaSharp;

namespace Slingpop.Engine.Rendering;

public sealed partial class Painter
{
    // Points along the rim of each ray: a short arc of a large circle, whose chords show no corner.
    const int PointsAlongRim = 5;

    // The light along a ray, from the middle to the rim: full, then most of it a third of the way out, then none.
    static readonly float[] LightStops = [0, 0.35f, 1];
    static readonly float[] LightStrengths = [1, 0.7f, 0];

    // Lights by their radius in pixels and colour, and the rays of each count, on a circle of radius 1.
    static readonly BitmapCache<LightKey> Lights = new();
    static readonly Dictionary<int, SKPath> RaysByCount = [];
    static readonly SKPaint RaysPaint = new() { IsAntialias = true };

    /// <summary>
    /// Draws rays about a local point, out to a radius, lit from the middle. Each ray fills half of its share of the circle,
    /// and the first points along local y.
    /// </summary>
    /// <remarks>
    /// The light is round, so it stays upright while the rays turn: each frame copies it to whole pixels through the rays'
    /// outline, which costs a fraction of turning a picture of them.
    /// </remarks>
    public void DrawSunburst(Vector2 center, float radius, int rays, Color color)
    {
        color = Faded(color);
        var transform = MovedTo(center);
        var pixelRadius = radius * MathF.Sqrt(Math.Abs(transform.GetDeterminant()));
        if (rays < 1 || pixelRadius < 1 || !Shows(Rect.Around(default, new Vector2(2 * radius)), transform, color.A))
            return;

        var key = new LightKey((int)MathF.Ceiling(pixelRadius), color.WithAlpha(1).ToSkia());
        var light = (Lights.Find(key, out _) ?? Lights.Add(key, PaintLight(key))).Image;
        var outline = Matrix3x2.CreateScale(radius) * transform;
        var canvas = CanvasWith(outline);

        // The light's corner on a whole pixel, whatever turns the rays.
        var corner = Vector2.Round(transform.Translation - new Vector2(light.Width, light.Height) / 2);
        Matrix3x2.Invert(outline, out var pixelsToOutline);
        var lightToOutline = Matrix3x2.CreateTranslation(corner) * pixelsToOutline;
        using var shader = light.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Bitmaps.Exact, lightToOutline.ToSkia());
        RaysPaint.Shader = shader;
        RaysPaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(color.A * 255));
        canvas.DrawPath(RaysOf(rays), RaysPaint);
        RaysPaint.Shader = null;
    }

    static SKImage PaintLight(LightKey key)
    {
        var side = 2 * key.Radius;
        using var surface = Bitmaps.CreateSurface(side, side);
        var colors = LightStrengths.Select(strength => key.Color.WithAlpha((byte)MathF.Round(strength * 255))).ToArray();
        using var gradient = SKShader.CreateRadialGradient(new SKPoint(key.Radius, key.Radius), key.Radius, colors, LightStops,
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }

    static SKPath RaysOf(int count)
    {
        if (RaysByCount.TryGetValue(count, out var known))
            return known;
        using var builder = new SKPathBuilder();
        var share = 2 * MathF.PI / count;
        for (var ray = 0; ray < count; ray++)
        {
            var (axis, half) = (MathF.PI / 2 + ray * share, share / 4);
            var rim = Enumerable.Range(0, PointsAlongRim)
                .Select(step => axis - half + 2 * half * step / (PointsAlongRim - 1))
                .Select(angle => new SKPoint(MathF.Cos(angle), MathF.Sin(angle)));
            builder.AddPoly([new SKPoint(0, 0), .. rim], true);
        }
        return RaysByCount[count] = builder.Detach();
    }

    readonly record struct LightKey(int Radius, SKColor Color);
}
