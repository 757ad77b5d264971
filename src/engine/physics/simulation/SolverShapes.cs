using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Slingpop.Engine.Physics;

/// <summary>
/// Turns outlines into the solver's shapes. A body's shapes have no density, since the body is told its mass. The ground's
/// have one, which gives it no mass: the solver looks for the side of a polygon that faces another from the polygon's
/// centre, and finds that centre only for a shape with a density. Without it the centre is the ground's origin, and a box
/// that comes at a wall from the side of the origin is pushed out through the far side.
/// </summary>
static class SolverShapes
{
    // The solver has no capsule, but it rounds a polygon by any radius: a sliver, rounded, is one.
    const float SliverRadius = 0.005f;

    /// <summary>The shapes that make up an outline in world space, as seen from a body at <paramref name="origin"/>.</summary>
    /// <param name="isGround">They go on the ground, whose shapes stand in world space.</param>
    public static Shape[] From(Outline outline, Pose origin, bool isGround)
    {
        var density = isGround ? 1 : 0;
        if (outline.IsPolygon)
            return [Polygon(outline.Points, origin, density)];

        var shapes = new Shape[outline.EdgeCount];
        for (var i = 0; i < shapes.Length; i++)
            shapes[i] = Capsule(outline.Edge(i), outline.Radius, origin, density);
        return shapes;
    }

    static Shape Capsule(Segment axis, float radius, Pose origin, float density)
    {
        if (axis.Span.Length() < SliverRadius)
            return new CircleShape(radius, density) { Position = origin.ToLocal(axis.From).ToSolver() };

        var left = new Vector2(-axis.Span.Y, axis.Span.X).Normalized() * SliverRadius;
        var sliver = Polygon([axis.From - left, axis.To - left, axis.To + left, axis.From + left], origin, density);
        sliver.Radius = Math.Max(0, radius - SliverRadius);
        return sliver;
    }

    static PolygonShape Polygon(ReadOnlySpan<Vector2> corners, Pose origin, float density)
    {
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
            vertices.Add(origin.ToLocal(corner).ToSolver());
        return new PolygonShape(vertices, density);
    }
}
