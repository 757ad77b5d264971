/*
 * Builds a sharp-edged convex outline once, in the constructor.
 */
namespace Slingpop.Engine.Physics;

/// <summary>A rectangle along the node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public BoxCollider(Vector2 size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(size.X, size.Y), nameof(size));
        var corner = size / 2;
        Outline.IsPolygon = true;
        // Counter-clockwise from the lower left, because Outline.Encloses takes a point right of
        // any edge as outside.
        Outline.Add(-corner);
        Outline.Add(corner with { Y = -corner.Y });
        Outline.Add(corner);
        Outline.Add(corner with { X = -corner.X });
    }
}
