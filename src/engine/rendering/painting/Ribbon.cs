using SkiaSharp;

namespace Slingpop.Engine.Rendering;

readonly record struct RibbonPoint(Vector2 Position, float Width, Color Color);

/// <summary>Draws a band whose width and colour change along it, as one mesh with edges that fade out over a pixel.</summary>
static class Ribbon
{
    public const int MostPoints = 48;

    // Across the band: clear, coloured, coloured, clear.
    const int Rails = 4;

    static readonly SKPoint[] Positions = new SKPoint[MostPoints * Rails];
    static readonly SKColor[] Colors = new SKColor[MostPoints * Rails];
    static readonly ushort[]?[] TrianglesByPointCount = new ushort[MostPoints + 1][];

    public static void Draw(Painter painter, ReadOnlySpan<RibbonPoint> points)
    {
        if (points.Length < 2)
            return;
        var feather = 1 / painter.PixelsPerUnit;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, color) = points[i];
            var ahead = (points[Math.Max(i - 1, 0)].Position - position).Normalized();
            var behind = (points[Math.Min(i + 1, points.Length - 1)].Position - position).Normalized();
            var along = (ahead - behind).Normalized();
            var across = new Vector2(-along.Y, along.X);
            color = painter.Faded(color);
            SetVertex(i * Rails, position - across * (width / 2 + feather), color.WithAlpha(0));
            SetVertex(i * Rails + 1, position - across * (width / 2), color);
            SetVertex(i * Rails + 2, position + across * (width / 2), color);
            SetVertex(i * Rails + 3, position + across * (width / 2 + feather), color.WithAlpha(0));
        }
        Positions.AsSpan(points.Length * Rails).Fill(Positions[0]);

        var triangles = TrianglesByPointCount[points.Length] ??= Triangulate(points.Length);
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, Positions, null, Colors, triangles);
        painter.LocalCanvas.DrawVertices(mesh, SKBlendMode.Dst, Paints.Opacity(1));
    }

    static void SetVertex(int index, Vector2 position, Color color) =>
        (Positions[index], Colors[index]) = (position.ToSkia(), color.ToSkia());

    static ushort[] Triangulate(int pointCount) =>
    [
        .. from point in Enumerable.Range(0, pointCount - 1)
           from rail in Enumerable.Range(0, Rails - 1)
           from corner in new[] { 0, 1, Rails, 1, Rails + 1, Rails }
           select (ushort)(point * Rails + rail + corner),
    ];
}
