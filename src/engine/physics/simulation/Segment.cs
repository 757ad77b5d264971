namespace Slingpop.Engine.Physics;

/// <summary>The straight line between two points, which may be the same.</summary>
readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 Span => To - From;

    /// <summary>Positive for a point on the left, negative for one on the right.</summary>
    public float Side(Vector2 point) => Span.X * (point.Y - From.Y) - Span.Y * (point.X - From.X);

    public float DistanceSquared(Segment other)
    {
        if (From == To)
            return other.DistanceSquared(From);
        if (other.From == other.To)
            return DistanceSquared(other.From);
        if (Separates(other) && other.Separates(this))
            return 0;
        return Math.Min(
            Math.Min(DistanceSquared(other.From), DistanceSquared(other.To)),
            Math.Min(other.DistanceSquared(From), other.DistanceSquared(To)));
    }

    bool Separates(Segment other) => Side(other.From) * Side(other.To) < 0;

    float DistanceSquared(Vector2 point)
    {
        var lengthSquared = Span.LengthSquared();
        var share = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(point - From, Span) / lengthSquared, 0, 1) : 0;
        return Vector2.DistanceSquared(point, From + share * Span);
    }
}
