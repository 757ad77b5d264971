namespace Slingpop.Content;

/// <summary>A part of a circle, or of an ellipse, from one angle to another in degrees.</summary>
public record Arc
{
    const float LongestChord = 0.6f;
    const float WidestTurn = 15;

    public Vector2 Centre { get; init; }

    public required float Radius { get; init => field = Checks.InRange(value, 0.2f, 50); }

    /// <summary>The upright radius of an ellipse.</summary>
    public float? Height { get; init => field = Checks.InRange(value ?? 0, 0.2f, 50); }

    public float From { get; init => field = Checks.InRange(value, -720, 720); }

    public float To { get; init => field = Checks.InRange(value, -720, 720); } = 360;

    internal bool IsWhole => Math.Abs(To - From) == 360;

    /// <summary>Points along it, close enough for a curve to look and bounce like one.</summary>
    internal List<Vector2> Trace()
    {
        var radii = new Vector2(Radius, Height ?? Radius);
        var turn = Math.Min(WidestTurn, float.RadiansToDegrees(LongestChord / Math.Max(radii.X, radii.Y)));
        var steps = Math.Max(1, (int)Math.Ceiling(Math.Abs(To - From) / turn));
        var angles = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(From, To, (float)i / steps));
        return [.. angles.Select(angle => Centre + Vectors.Direction(angle) * radii)];
    }
}
