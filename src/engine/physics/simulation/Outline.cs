using System.Runtime.InteropServices;

namespace Slingpop.Engine.Physics;

/// <summary>Every shape there is: all that lies within a radius of a point, of a line through points, or of a polygon.</summary>
sealed class Outline
{
    readonly List<Vector2> _points = [];

    public ReadOnlySpan<Vector2> Points => CollectionsMarshal.AsSpan(_points);

    public float Radius { get; set; }

    /// <summary>The points run counter-clockwise around a convex area.</summary>
    public bool IsPolygon { get; set; }

    /// <summary>A lone point counts as one edge of no length.</summary>
    public int EdgeCount => IsPolygon || _points.Count < 2 ? _points.Count : _points.Count - 1;

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            var reach = new Vector2(Radius);
            foreach (var point in Points)
                bounds = bounds.Including(new Bounds(point - reach, point + reach));
            return bounds;
        }
    }

    public void Add(Vector2 point) => _points.Add(point);

    public void Clear() => _points.Clear();

    public Segment Edge(int index) => new(_points[index], _points[index + 1 < _points.Count ? index + 1 : 0]);

    public bool Overlaps(Outline other)
    {
        var reach = Radius + other.Radius;
        for (var i = 0; i < EdgeCount; i++)
        {
            for (var j = 0; j < other.EdgeCount; j++)
            {
                if (Edge(i).DistanceSquared(other.Edge(j)) <= reach * reach)
                    return true;
            }
        }
        return Encloses(other) || other.Encloses(this);
    }

    // No edges cross by now, so one point speaks for the whole shape.
    bool Encloses(Outline other)
    {
        if (!IsPolygon || other.Points is not [var point, ..])
            return false;
        for (var i = 0; i < EdgeCount; i++)
        {
            if (Edge(i).Side(point) < 0)
                return false;
        }
        return true;
    }
}
