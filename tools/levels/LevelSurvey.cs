/*
 * Plays a fixed grid of throws on one level, picks a best throw and turns both into a LevelReport.
 * The public Run reads the file and passes it to the private Run; a format fault in either becomes
 * a report with that one miss and no throws, so the caller can go on to its next level. The grid
 * feeds the shares and the choice of best throw, and the marks come last because they need the
 * finished report.
 */
using System.Text.Json.Nodes;

namespace Slingpop.Tools;

/// <summary>Plays one level's grid of throws and its best throw, and reports on them.</summary>
static class LevelSurvey
{
    /// <summary>
    /// Must divide 360, because the step count is a whole-number division: 5 gives 72 angles, 0 to
    /// 355, and with four pulls 288 throws.
    /// </summary>
    const int DegreesApart = 5;

    static readonly float[] Pulls = [1, 0.875f, 0.75f, 0.625f];

    // All the way round: where the way to the balloons lies is the level's own business.
    static readonly Throw[] Grid = [.. from pull in Pulls from step in Enumerable.Range(0, 360 / DegreesApart) select new Throw(step * DegreesApart, pull)];

    public static LevelReport Run(GameDriver game, string entry, SurveyOptions options)
    {
        try
        {
            return Run(game, entry, game.Levels.Read(entry), options);
        }
        catch (LevelFormatException fault)
        {
            return new LevelReport(entry) { Misses = [fault.Message] };
        }
    }

    static LevelReport Run(GameDriver game, string entry, LevelFile file, SurveyOptions options)
    {
        var layoutFaults = LayoutCheck.Faults(game, entry);
        var grid = Grid.Select(aim => PlainThrow.Play(game, entry, aim, LevelMarks.LongestThrow)).ToList();
        var search = new ThrowSearch(game, entry);
        // Without storing there is no search: the file's throw is tried, or else the grid's throw
        // with the fewest entries in Missed.
        var best = options.Stores ? search.FindBest(file.Throw, grid) : search.Try(file.Throw ?? grid.MinBy(tried => tried.Missed.Count)!.Throw);
        var isProven = search.IsRepeatable(best.Throw) && (options.Stores || file.Throw is not null);

        // Built after IsRepeatable, which can try more throws and so raise search.Count.
        var report = new LevelReport(entry)
        {
            Throws = grid.Count + search.Count,
            PassShare = Share(outcome => outcome.IsPassed),
            ThreeStarShare = Share(outcome => outcome.Stars == StarInfo.Three),
            EndlessShare = Share(outcome => !outcome.HasEnded),
            Balloons = game.LoadLevel(entry).InitialBalloonCount,
            Best = isProven ? best.Throw : null,
            BestSeconds = best.Seconds,
            Sky = file.Sky,
            Kinds = [.. KindsIn(JsonNode.Parse(File.ReadAllText(game.Levels.PathOf(entry)))).Distinct()],
            Mechanics = game.Levels.Load(entry)?.Mechanics ?? [],
            Introduces = file.Introduces?.Mechanics ?? [],
        };

        // When storing, the marks below judge the level by its newly measured difficulty, not by
        // the one read from the file.
        var difficulty = options.Stores ? LevelMarks.DifficultyOf(report.PassShare) : file.Difficulty;
        if (options.Stores)
            SourceLevels.Store(game.Levels.PathOf(entry), difficulty, best.Throw);
        if (options.SheetDirectory is { } folder)
            LevelPicture.Write(game, folder, report, best);
        return report with { Misses = [.. layoutFaults, .. LevelMarks.Misses(report, difficulty, best, grid)] };

        float Share(Func<ThrowOutcome, bool> counts) => (float)grid.Count(counts) / grid.Count;
    }

    /// <summary>
    /// Walks nested pieces too: a mover that holds thorns gives "mover", then "thorns".
    /// </summary>
    static IEnumerable<string> KindsIn(JsonNode? json) => json switch
    {
        JsonArray items => items.SelectMany(KindsIn),
        JsonObject members => members.SelectMany(member => member.Key == "kind" ? [$"{member.Value}"] : KindsIn(member.Value)),
        _ => [],
    };
}
