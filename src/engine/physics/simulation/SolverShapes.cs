using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Slingpop.Engine.Physics;

/// <summary>Turns outlines into the solver's shapes. They have no density, since a body is told its mass.</summary>
static class SolverShapes
{
    // The solver has no capsule, but it rounds a polygon by any radius: a sliver, rounded, is one.
    const float SliverRadius = 0.005f;

    /// <summary>The shapes that make up an outline in world space, as seen from a body at <paramref name="origin"/>.</summary>
    public static Shape[] From(Outline outline, Pose origin)
    {
        if (outline.IsPolygon)
            return [Polygon(outline.Points, origin)];

        var shapes = new Shape[outline.EdgeCount];
        for (var i = 0; i < shapes.Length; i++)
            shapes[i] = Capsule(outline.Edge(i), outline.Radius, origin);
        return shapes;
    }

    static Shape Capsule(Segment axis, float radius, Pose origin)
    {
        if (axis.Span.Length() < SliverRadius)
            return new CircleShape(radius, density: 0) { Position = origin.ToLocal(axis.From).ToSolver() };

        var left = new Vector2(-axis.Span.Y, axis.Span.X).Normalized() * SliverRadius;
        var sliver = Polygon([axis.From - left, axis.To - left, axis.To + left, axis.From + left], origin);
        sliver.Radius = Math.Max(0, radius - SliverRadius);
        return sliver;
    }

    static PolygonShape Polygon(ReadOnlySpan<Vector2> corners, Pose origin)
    {
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
            vertices.Add(origin.ToLocal(corner).ToSolver());
        return new PolygonShape(vertices, density: 0);
    }
}
