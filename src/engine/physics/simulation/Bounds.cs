namespace Slingpop.Engine.Physics;

/// <summary>An upright box around a shape, to rule out an overlap cheaply.</summary>
readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public static Bounds Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Bounds Including(Bounds other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X & other.Min.X <= Max.X & Min.Y <= other.Max.Y & other.Min.Y <= Max.Y;
}
