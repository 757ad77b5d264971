/*
 * Holds the limits for a single level and yields a sentence for each one missed, or nothing.
 * Misses takes the shares and the stored throw from the report, and searches the grid of tried
 * throws for balloons that pop early and balls inside walls. Levels up to the last beginner's
 * level are judged differently: more throws must pass, no mechanic may appear, and three-star
 * throws have no upper limit.
 */
using static System.FormattableString;

namespace Slingpop.Tools;

/// <summary>What every single level must meet.</summary>
static class LevelMarks
{
    public const double LongestWin = 20;
    public const double LongestThrow = 45;
    public const float AngleTolerance = 0.25f;
    public const int LastBeginnerLevel = 10;

    const float LeastBeginnerPassShare = 0.4f;
    const float LeastPassShare = 0.05f;
    const float MostThreeStarShare = 0.5f;
    const float MostEndlessShare = 0.05f;

    /// <summary>
    /// The cases are tried from the top and include their bounds: 0.35 is Easy, 0.34 is Medium,
    /// 0.16 is Hard.
    /// </summary>
    public static Difficulty DifficultyOf(float passShare) => passShare switch
    {
        >= 0.35f => Difficulty.Easy,
        >= 0.17f => Difficulty.Medium,
        _ => Difficulty.Hard,
    };

    public static IEnumerable<string> Misses(LevelReport level, Difficulty difficulty, ThrowOutcome best, List<ThrowOutcome> grid)
    {
        var isBeginner = level.Number <= LastBeginnerLevel;
        var leastPassShare = isBeginner ? LeastBeginnerPassShare : LeastPassShare;

        if (level.Best is null)
            yield return $"no stored throw earns three stars within {LongestWin} s and {AngleTolerance}° either way; {Describe(best)}";
        if (level.PassShare < leastPassShare)
            yield return $"fewer than {leastPassShare:P0} of the throws pass";
        if (!isBeginner && level.ThreeStarShare > MostThreeStarShare)
            yield return $"more than {MostThreeStarShare:P0} of the throws earn three stars";
        if (level.EndlessShare > MostEndlessShare)
            yield return $"more than {MostEndlessShare:P0} of the throws go on for {LongestThrow} s";
        if (isBeginner && level.Mechanics.Count > 0)
            yield return "a beginner's level uses a mechanic";
        if (difficulty != DifficultyOf(level.PassShare))
            yield return $"it is marked {difficulty} but plays {DifficultyOf(level.PassShare)}";
        // Find stops at the first such throw, so a level gets one line for this however many
        // throws show it; the same goes for walls below.
        if (grid.Find(outcome => outcome.PoppedEarly) is { } early)
            yield return $"a balloon pops before the ball leaves, at {early.Throw}";
        if (grid.Find(outcome => outcome.InsideWallAt is not null) is { InsideWallAt: { } spot } through)
            yield return $"the ball passes through a wall near {Describe(spot)}, at {through.Throw}";
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal mark, so the comma only parts the
    /// coordinates, as in [1.5, -2].
    /// </summary>
    public static string Describe(Vector2 point) => Invariant($"[{point.X:0.#}, {point.Y:0.#}]");

    /// <summary>
    /// Tells why no throw could be stored: either the best one pops everything but fails the wider
    /// demands, or it leaves balloons, of which at most eight are listed after the full count.
    /// </summary>
    static string Describe(ThrowOutcome best) => best.Missed.Count == 0
        ? $"{best.Throw} pops all, but not with a hand's tolerance"
        : $"{best.Throw} leaves {best.Missed.Count}: {string.Join(" ", best.Missed.Take(8).Select(Describe))}";
}
