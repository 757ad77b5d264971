using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>Draws a line through local points as one glossy wall, with a shadow, a lip and a highlight.</summary>
public sealed class PathRenderer(IReadOnlyList<Vector2> points, float thickness) : Renderer
{
    SKPath? _path;
    Rect _extent;

    /// <summary>Joins the last point to the first.</summary>
    public bool IsClosed { get; init; }

    /// <summary>The colour of the lip; without one it is a darker <see cref="Renderer.Color"/>.</summary>
    public Color? Shade { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (points.Count < 2)
            return;
        if (_path is null)
            (_path, _extent) = (BuildPath(), Rect.Enclosing([.. points]));
        var color = Color.WithAlpha(1);
        var shade = Shade ?? ShapeStyle.Capsule.ShadeOf(color);
        painter.DrawFigure(new WallFigure(_path, _extent, thickness, color, shade), default, Color.A);
    }

    protected override void OnDestroy() => _path?.Dispose();

    SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => point.ToSkia()).ToArray().AsSpan(), IsClosed);
        return builder.Detach();
    }
}
