/*
 * Builds the soak command and runs it. Each seed is played by SoakRun.Soak in its own turn of a
 * parallel loop, which prints the seed's line as soon as it ends and keeps its report. When the
 * loop is done, the totals over the reports are printed, then one line for each failed seed, and
 * the exit code tells whether any failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Slingpop.Tools;

/// <summary>Plays the real game for a long while with a random hand under random circumstances, and reports what broke.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int?>("--seed")
        {
            Description = "The first seed; without one, a new one, which the report names.",
            HelpName = "N",
        };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Minutes of game time for each seed.",
            HelpName = "M",
            DefaultValueFactory = static _ => 10,
        };
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds to play side by side, counting on from the first.",
            HelpName = "K",
            DefaultValueFactory = static _ => 1,
        };
        var command = new Command("soak", "Plays the game with random input, settings, ad outcomes, faults and restarts.")
        {
            seed, minutes, seeds,
        };
        // The mask binds tighter than ??, so it applies only to the tick count, which it keeps
        // within 0 to 16777215 even when that is negative; a given seed is taken as it is.
        command.SetAction(arguments => Run(
            arguments.GetValue(seed) ?? Environment.TickCount & 0xffffff,
            arguments.GetValue(minutes),
            arguments.GetValue(seeds)));
        return command;
    }

    static int Run(int firstSeed, double minutes, int seedCount)
    {
        if (minutes <= 0 || seedCount < 1)
        {
            Console.Error.WriteLine("--minutes must be above 0 and --seeds at least 1.");
            return 1;
        }

        var clock = Stopwatch.StartNew();
        // Seeds end on different threads, so the collection must take concurrent adds.
        var reports = new ConcurrentBag<SoakReport>();
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // The upper bound is exclusive: a first seed of 5 with 3 seeds plays 5, 6 and 7.
        Parallel.For(firstSeed, firstSeed + seedCount, cores, seed =>
        {
            var report = SoakRun.Soak(seed, TimeSpan.FromMinutes(minutes));
            Console.WriteLine(report.Line);
            reports.Add(report);
        });

        // The bag holds the reports in no useful order, so they are sorted before the failures are
        // listed.
        var all = reports.OrderBy(report => report.Seed).ToList();
        var gameHours = all.Sum(report => report.GameSeconds) / 3600;
        Console.WriteLine($"{all.Count} seeds, {gameHours:0.0} game hours in {clock.Elapsed.TotalMinutes:0.0} minutes, "
            + $"{all.Sum(report => report.Sessions)} starts, {all.Sum(report => report.LevelStarts)} level starts, "
            + $"{all.Sum(report => report.Wins)} wins, {all.Sum(report => report.Throws)} throws, "
            + $"paid {all.Sum(report => report.Results)} results, {all.Sum(report => report.Chests)} chests, "
            + $"{all.Sum(report => report.Purchases)} purchases, {all.Sum(report => report.Videos)} shop videos, "
            + $"{all.Sum(report => report.Rewards)} rewards, {all.Sum(report => report.EndsOwing)} starts ended owing");
        var failed = all.FindAll(report => report.Fault is not null);
        // The minutes are named too, since the time left can cut a start short, so the seed alone
        // does not repeat a run.
        foreach (var report in failed)
            Console.WriteLine($"FAILED, again with soak --seed {report.Seed} --minutes {minutes}: {report.Fault}");
        return failed.Count == 0 ? 0 : 1;
    }
}
