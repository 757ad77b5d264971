namespace Slingpop.Engine.Physics;

/// <summary>A place and a turn, in degrees, in the plane of play. Physics knows no scale.</summary>
readonly record struct Pose(Vector2 Position, float Angle)
{
    public static Pose Of(Node node) => new(node.PositionXY, node.Angle);

    public static Pose Lerp(Pose from, Pose to, float share) =>
        new(Vector2.Lerp(from.Position, to.Position, share), float.Lerp(from.Angle, to.Angle, share));

    public Vector2 ToWorld(Vector2 local) => Position + Rotate(local, Angle);

    public Vector2 ToLocal(Vector2 world) => Rotate(world - Position, -Angle);

    static Vector2 Rotate(Vector2 vector, float degrees)
    {
        if (degrees == 0 || vector == Vector2.Zero)
            return vector;
        var right = Vectors.Direction(degrees);
        return vector.X * right + vector.Y * new Vector2(-right.Y, right.X);
    }
}
