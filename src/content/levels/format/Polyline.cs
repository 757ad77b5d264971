/*
 * Measures, divides and smooths lines given as lists of points, without changing the lists. Spread
 * walks the line through PointAt, and Stretches takes the legs between spread points. Rounded and
 * WithoutRepeats shape the lines of course pieces. A closed line repeats its first point at the
 * end, except in Rounded, which is told by a flag and wraps round by itself.
 */
namespace Slingpop.Content;

/// <summary>Geometry of a line through points.</summary>
static class Polyline
{
    const float DegreesPerRoundingStep = 12;

    public static float Length(IReadOnlyList<Vector2> points) => Legs(points).Sum(leg => Vector2.Distance(leg.From, leg.To));

    /// <summary>
    /// Pairs each point with the next, so a single point has no legs and a length of 0.
    /// </summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Legs(IReadOnlyList<Vector2> points) => points.Zip(points.Skip(1));

    /// <summary>Points at equal distances along the line. On a loop the last one stops a distance short of the first.</summary>
    public static IEnumerable<Vector2> Spread(IReadOnlyList<Vector2> points, int count, bool isLoop = false)
    {
        // Four points on a length of 6 lie 2 apart on an open line, at 0, 2, 4 and 6, but 1.5
        // apart on a loop, where a point at 6 would fall on the first. The minimum of 1 avoids a
        // division by zero for a single point, which lands at the start.
        var gap = Length(points) / Math.Max(1, isLoop ? count : count - 1);
        return Enumerable.Range(0, count).Select(i => PointAt(points, gap * i));
    }

    /// <summary>The middles of equal stretches of about the given length, each with the line's direction there.</summary>
    public static IEnumerable<(Vector2 Point, float Angle, float Length)> Stretches(IReadOnlyList<Vector2> points, float length)
    {
        // A length of 5.2 in stretches of about 2 gives 2.6, so 3 stretches, bounded by 4 points.
        // A stretch that spans a corner cuts across it, so its reported length is the straight
        // distance.
        var count = Math.Max(1, (int)Math.Round(Length(points) / length));
        return Legs([.. Spread(points, count + 1)])
            .Select(leg => ((leg.From + leg.To) / 2, (leg.To - leg.From).Angle(), Vector2.Distance(leg.From, leg.To)));
    }

    /// <summary>Replaces each corner by a curve that begins up to <paramref name="reach"/> before it.</summary>
    public static List<Vector2> Rounded(IReadOnlyList<Vector2> points, float reach, bool isLoop)
    {
        var rounded = new List<Vector2>();
        for (var i = 0; i < points.Count; i++)
        {
            // The remainder wraps the neighbours round the ends, which matters only for a loop; an
            // open line keeps its two end points as they are.
            var (before, after) = (points[(i + points.Count - 1) % points.Count], points[(i + 1) % points.Count]);
            if (isLoop || (i > 0 && i < points.Count - 1))
                rounded.AddRange(RoundedCorner(before, points[i], after, reach));
            else
                rounded.Add(points[i]);
        }
        return rounded;
    }

    public static List<Vector2> WithoutRepeats(IEnumerable<Vector2> points)
    {
        var distinct = new List<Vector2>();
        foreach (var point in points)
        {
            // Compares with the last point kept, so only neighbours are merged and the closing
            // point of a loop survives.
            if (distinct.Count == 0 || Vector2.Distance(distinct[^1], point) > 0.01f)
                distinct.Add(point);
        }
        return distinct;
    }

    public static Vector2 Mirrored(Vector2 point) => point with { X = -point.X };

    static IEnumerable<Vector2> RoundedCorner(Vector2 before, Vector2 corner, Vector2 after, float reach)
    {
        // Going at most halfway to the neighbour keeps the curves of two corners from overlapping:
        // on a leg of 4 with a reach of 3, each takes 2.
        var start = corner + ((before - corner) / 2).ClampLength(reach);
        var end = corner + ((after - corner) / 2).ClampLength(reach);
        // The remainder brings the difference within 180 either way: from 170 to -170 degrees is a
        // turn of 20, not 340.
        var turn = Math.Abs(float.Ieee754Remainder((after - corner).Angle() - (corner - before).Angle(), 360));
        // A right angle gives 90 / 12 = 7.5, so 8 steps and 9 points.
        var steps = Math.Max(1, (int)Math.Ceiling(turn / DegreesPerRoundingStep));
        for (var step = 0; step <= steps; step++)
        {
            var t = (float)step / steps;
            // Blending twice gives a quadratic curve from start to end that the corner pulls
            // towards itself without lying on it.
            yield return Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t);
        }
    }

    static Vector2 PointAt(IReadOnlyList<Vector2> points, float distance)
    {
        foreach (var (from, to) in Legs(points))
        {
            var length = Vector2.Distance(from, to);
            // The strict comparison skips legs of no length, which would divide by zero. A
            // distance at or past the end, if only by rounding, falls through to the last point.
            if (distance < length)
                return Vector2.Lerp(from, to, distance / length);
            distance -= length;
        }
        return points[^1];
    }
}
