using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>A styled rounded rectangle about the origin.</summary>
readonly record struct ShapeFigure(ShapeStyle Style, Vector2 Size, Color Color, Color? Shade) : IFigure
{
    // Shares of the face's shorter side.
    const float GlossHeight = 0.24f;
    const float GlossMargin = 0.08f;

    // The least distance of the highlight's middle from the top, as a share of the corner radius.
    const float GlossDepth = 0.55f;

    /// <summary>From a shape towards its shaded side. Upright shapes are fully lit from above, and upended ones partly.</summary>
    static readonly Vector2 Downlight = new(0.7f, -1);

    static readonly SKPaint Sheen = new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, -0.5f), new SKPoint(0, 0.5f), [SKColors.White.WithAlpha(0), SKColors.White], SKShaderTileMode.Clamp),
    };

    public Rect Bounds => Body.Grown(Style.Shadow?.Reach ?? 0);

    Rect Body => Rect.Around(default, Size);

    public void Paint(SKCanvas canvas, Matrix3x2 upright)
    {
        if (Style.Shadow is { } shadow)
            PaintShadow(canvas, shadow, upright);
        if (Style.FillOpacity > 0)
            PaintBody(canvas, Math.Clamp(-Vector2.Transform(Downlight, upright).Y, -1, 1));
        if (Style.OutlineWidth > 0)
            PaintOutline(canvas);
    }

    public void PaintPlain(SKCanvas canvas, Color color) => Fill(canvas, Body, color.WithAlpha(color.A * Style.FillOpacity));

    void PaintShadow(SKCanvas canvas, Shadow shadow, Matrix3x2 upright)
    {
        var rect = Body.Shifted(Vector2.Transform(shadow.Offset, upright));
        canvas.DrawRoundRect(rect.ToSkia(), RadiusOf(rect), RadiusOf(rect), Paints.Blurred(shadow.Color, shadow.Sigma));
    }

    /// <param name="light">1 when the local top faces the light, -1 when the bottom does.</param>
    void PaintBody(SKCanvas canvas, float light)
    {
        var lip = Math.Min(Style.Lip, Size.Y / 2) * light;
        var face = Rect.Around(new Vector2(0, lip / 2), Size with { Y = Size.Y - Math.Abs(lip) });
        if (lip != 0)
        {
            // Kept clear of the lit edge, where it would show as a dark fringe.
            var underside = face.Shifted(new Vector2(0, -lip));
            Fill(canvas, underside, (Shade ?? Style.ShadeOf(Color)).WithAlpha(Style.FillOpacity));
        }
        Fill(canvas, face, Color.WithAlpha(Style.FillOpacity));
        if (Style.Gradient > 0)
            PaintGradient(canvas, face, light);
        if (Style.Gloss > 0)
            PaintGloss(canvas, face, light);
    }

    void PaintGradient(SKCanvas canvas, Rect face, float light)
    {
        Sheen.Color = Color.White.WithAlpha(Style.Gradient * Math.Abs(light)).ToSkia();
        canvas.Save();
        canvas.Translate(face.Center.ToSkia());
        canvas.Scale(1, float.CopySign(face.Height, light));
        canvas.DrawRoundRect(face.X, -0.5f, face.Width, 1, RadiusOf(face), RadiusOf(face) / face.Height, Sheen);
        canvas.Restore();
    }

    void PaintGloss(SKCanvas canvas, Rect face, float light)
    {
        var side = Math.Min(face.Width, face.Height);
        var (height, margin, radius) = (side * GlossHeight, side * GlossMargin, RadiusOf(face));

        // The ends of the highlight keep the same margin from the corners as its top keeps from the edge.
        var (inner, depth) = (Math.Max(0, radius - margin - height / 2), Math.Max(margin + height / 2, radius * GlossDepth));
        var drop = Math.Max(0, radius - depth);
        var inset = Math.Max(margin, radius - MathF.Sqrt(Math.Max(0, inner * inner - drop * drop)) - height / 2);
        var center = face.Center + new Vector2(0, (face.Height / 2 - depth) * light);
        Fill(canvas, Rect.Around(center, new Vector2(face.Width - 2 * inset, height)), Color.White.WithAlpha(Style.Gloss));
    }

    void PaintOutline(SKCanvas canvas)
    {
        var rect = Body.Grown(-Style.OutlineWidth / 2);
        var radius = Math.Max(0, RadiusOf(Body) - Style.OutlineWidth / 2);
        var paint = Paints.Stroke(Style.OutlineColor ?? Color, Style.OutlineWidth);
        using var dashes = Style.Dash > 0 ? EvenDashes(rect, radius) : null;
        paint.PathEffect = dashes;
        canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
        paint.PathEffect = null;
    }

    SKPathEffect EvenDashes(Rect rect, float radius)
    {
        var perimeter = 2 * (rect.Width + rect.Height) - (8 - MathF.Tau) * radius;
        var period = perimeter / Math.Max(1, MathF.Round(perimeter / (2 * Style.Dash + Style.OutlineWidth)));
        var dash = Math.Max(0, (period - Style.OutlineWidth) / 2);
        return SKPathEffect.CreateDash([dash, period - dash], 0);
    }

    void Fill(SKCanvas canvas, Rect rect, Color color) =>
        canvas.DrawRoundRect(rect.ToSkia(), RadiusOf(rect), RadiusOf(rect), Paints.Fill(color));

    float RadiusOf(Rect rect) => Math.Min(Style.CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
}
