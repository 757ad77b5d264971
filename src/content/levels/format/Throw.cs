namespace Slingpop.Content;

/// <summary>One throw.</summary>
/// <param name="Angle">The direction in which the ball leaves, in degrees: 0 is right, 90 is up.</param>
/// <param name="Pull">The length of the pull, up to 1.</param>
public readonly record struct Throw(float Angle, float Pull = 1)
{
    public override string ToString() => FormattableString.Invariant($"{Angle}° with pull {Pull}");
}
