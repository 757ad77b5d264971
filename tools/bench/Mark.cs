/*
 * Pairs the wording of a limit with the test that decides whether a benchmark's figure meets it,
 * so that both come from the same number.
 */
namespace Slingpop.Tools;

/// <summary>What a figure must reach.</summary>
sealed record Mark(string Text, Func<Figure, bool> IsMetBy)
{
    public static Mark AtMost(double limit) => new($"at most {limit}", figure => figure.Value <= limit);

    public static Mark Under(double limit) => new($"under {limit}", figure => figure.Value < limit);

    public static Mark AtLeast(double limit) => new($"at least {limit}", figure => figure.Value >= limit);

    public static Mark AtMostTimesReference(double ratio) => new($"at most {ratio} ×", figure => figure.Ratio <= ratio);
}
