/*
 * Judges the reports of all levels together and yields a sentence for each shortfall, or nothing
 * if every mark is met. Misses checks numbering, difficulty and plain levels itself, then adds
 * what its two helpers find about unused content and unexplained mechanics. The reports must come
 * in order of level number, since stages are cut by position and the first level with a mechanic
 * is the first in the list.
 */
namespace Slingpop.Tools;

/// <summary>What the levels must meet as a whole.</summary>
static class CampaignMarks
{
    const int LevelCount = 150;
    const int LevelsPerStage = 50;
    const int LeastLevelsPerKind = 5;
    const int LeastPlainLevels = 40;

    public static IEnumerable<string> Misses(List<LevelReport> reports)
    {
        // Level 0 must exist too, so the numbers run from 0 to 150, but it is left out of
        // everything below.
        if (Enumerable.Range(0, LevelCount + 1).Except(reports.Select(level => level.Number)).ToList() is [_, ..] missing)
            yield return $"there is no level {string.Join(", ", missing)}";

        var levels = reports.FindAll(level => level.Number > 0);
        var stages = levels.Chunk(LevelsPerStage).Select(stage => stage.Average(level => level.PassShare)).ToList();
        // Equal neighbours miss as well: 60 %, 45 %, 45 % is reported.
        if (stages.Zip(stages.Skip(1)).Any(pair => pair.Second >= pair.First))
            yield return $"the share that passes does not fall from fifty to fifty: {string.Join(", ", stages.Select(share => $"{share:P0}"))}";
        if (levels.Count(level => level.Mechanics.Count == 0) < LeastPlainLevels)
            yield return $"fewer than {LeastPlainLevels} levels use no mechanic";

        foreach (var miss in UnusedContent(levels).Concat(MissingIntroductions(levels)))
            yield return miss;
    }

    static IEnumerable<string> UnusedContent(List<LevelReport> levels)
    {
        foreach (var sky in Enum.GetValues<SkyName>().Except(levels.Select(level => level.Sky)))
            yield return $"no level has the sky {sky}";
        foreach (var (kind, type) in LevelFormat.PieceKinds)
        {
            var onlyTeaches = type == typeof(LessonPiece) || type == typeof(HintPiece);
            if (!onlyTeaches && levels.Count(level => level.Kinds.Contains(kind)) < LeastLevelsPerKind)
                yield return $"\"{kind}\" is in fewer than {LeastLevelsPerKind} levels";
        }
    }

    /// <summary>
    /// Comparing with true also catches null, so a mechanic that no level uses is reported too.
    /// </summary>
    static IEnumerable<string> MissingIntroductions(List<LevelReport> levels) =>
        from mechanic in Enum.GetValues<MechanicType>()
        where levels.Find(level => level.Mechanics.Contains(mechanic))?.Introduces.Contains(mechanic) != true
        select $"the first level with {mechanic} does not introduce it";
}
