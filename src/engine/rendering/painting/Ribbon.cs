using System.Runtime.InteropServices;
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

readonly record struct RibbonPoint(Vector2 Position, float Width, Color Color);

/// <summary>Draws a band whose width and colour change along it, as meshes with edges that fade out over a pixel.</summary>
static class Ribbon
{
    public const int MostPoints = 48;

    // Across the band: clear, coloured, coloured, clear.
    const int Rails = 4;

    // A mesh is short, so that a frame played back in strips visits only the few that cross a strip, each drawn through its
    // native handle alone, which leaves no garbage.
    const int SegmentsPerMesh = 6;

    static readonly SKPoint[] Positions = new SKPoint[MostPoints * Rails];
    static readonly SKColor[] Colors = new SKColor[MostPoints * Rails];
    static readonly ushort[]?[] TrianglesByPointCount = new ushort[SegmentsPerMesh + 2][];

    public static unsafe void Draw(Painter painter, ReadOnlySpan<RibbonPoint> points)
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

        var (canvas, paint) = (painter.LocalCanvas.Handle, Paints.Opacity(1).Handle);
        fixed (SKPoint* positions = Positions)
        fixed (SKColor* colors = Colors)
        {
            // Each mesh begins at the last point of the one before.
            for (var first = 0; first < points.Length - 1; first += SegmentsPerMesh)
            {
                var count = Math.Min(SegmentsPerMesh + 1, points.Length - first);
                var triangles = TrianglesByPointCount[count] ??= Triangulate(count);
                fixed (ushort* indices = triangles)
                {
                    var mesh = sk_vertices_make_copy(SKVertexMode.Triangles, count * Rails, positions + first * Rails, null,
                        colors + first * Rails, triangles.Length, indices);
                    sk_canvas_draw_vertices(canvas, mesh, SKBlendMode.Dst, paint);
                    sk_vertices_unref(mesh);
                }
            }
        }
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

    // Skia's own, from the library that SkiaSharp loads.
    [DllImport("libSkiaSharp")]
    static extern unsafe nint sk_vertices_make_copy(SKVertexMode mode, int vertexCount, SKPoint* positions, SKPoint* textures,
        SKColor* colors, int indexCount, ushort* indices);

    [DllImport("libSkiaSharp")]
    static extern void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport("libSkiaSharp")]
    static extern void sk_vertices_unref(nint vertices);
}
