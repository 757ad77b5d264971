/*
 * Writes the survey to the console in three blocks: the levels, the means by tens, and the misses
 * of the campaign as a whole. The reports must arrive sorted by number, because each group of ten
 * takes its label from its first and last member.
 */
namespace Slingpop.Tools;

/// <summary>Prints the survey: a line for each level with what it misses, then the means by tens.</summary>
static class LevelTable
{
    public static void Print(List<LevelReport> reports, List<string> campaignMisses)
    {
        Console.WriteLine("level     pass  3 stars  endless  balloons  throw                          pieces");
        foreach (var level in reports)
        {
            var best = level.Best is { } aim ? $"{aim}, {level.BestSeconds:0.0} s" : "none";
            Console.WriteLine($"{level.Number,-7} {Shares([level])}  {level.Balloons,8}  {best,-30} {string.Join(" ", level.Kinds)}");
            foreach (var miss in level.Misses)
                Console.WriteLine($"        MISS: {miss}");
        }

        Console.WriteLine("\nlevels    pass  3 stars  endless");
        // Taking 1 off first puts 10 with 1 to 9 and starts the next group at 11. Number 0 is left
        // out.
        foreach (var ten in reports.Where(level => level.Number > 0).GroupBy(level => (level.Number - 1) / 10))
            Console.WriteLine($"{$"{ten.First().Number}-{ten.Last().Number}",-7} {Shares([.. ten])}");
        foreach (var miss in campaignMisses)
            Console.WriteLine($"MISS: {miss}");
    }

    /// <summary>
    /// Averages the levels' shares with equal weight; a single level gives its own figures. An
    /// empty array would make Average throw.
    /// </summary>
    static string Shares(LevelReport[] levels) =>
        $"{levels.Average(level => level.PassShare),6:0%} {levels.Average(level => level.ThreeStarShare),8:0.0%} {levels.Average(level => level.EndlessShare),8:0.0%}";
}
