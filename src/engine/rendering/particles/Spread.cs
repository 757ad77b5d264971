namespace Slingpop.Engine.Rendering;

/// <summary>A range from which each particle draws a value of its own. A plain number converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    /// <summary>From minus the value to plus it.</summary>
    public static Spread EitherWay(float value) => new(-value, value);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
