using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Slingpop.Tools;

/// <summary>Plays a grid of throws on every level, through the real game, and holds each level to the marks.</summary>
static class LevelsCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only these levels, such as 0,4,11-20; 0 is the tutorial.", HelpName = "LIST" };
        var store = new Option<bool>("--store") { Description = "Find each level's best throw, and write it and the difficulty into its file." };
        var sheets = new Option<DirectoryInfo>("--sheets") { Description = "Write each level with its throw's path, and contact sheets.", HelpName = "DIR" };
        var command = new Command("levels", "Checks that every level can be won, and how hard it is.") { only, store, sheets };
        command.SetAction(arguments => Run(
            arguments.GetValue(only),
            new SurveyOptions(SourceLevels.Directory, arguments.GetValue(store), arguments.GetValue(sheets)?.FullName)));
        return command;
    }

    static int Run(string? only, SurveyOptions options)
    {
        if (SourceLevels.Select(only) is not [_, ..] entries)
        {
            Console.Error.WriteLine($"\"{only}\" names no level of {options.LevelDirectory}. Write a list such as 0,4,11-20.");
            return 1;
        }

        var clock = Stopwatch.StartNew();
        var reports = SurveyOnAllCores(entries, options);
        var misses = only is null ? CampaignMarks.Misses(reports).ToList() : [];
        LevelTable.Print(reports, misses);
        if (options.SheetDirectory is { } folder)
            LevelPicture.WriteSheets(folder, reports);

        var failed = reports.Count(report => report.Misses.Count > 0);
        Console.WriteLine($"{reports.Count} levels, {reports.Sum(report => report.Throws)} throws, {clock.Elapsed.TotalSeconds:0} s; {failed} miss a mark");
        return failed + misses.Count == 0 ? 0 : 1;
    }

    // Each core runs a game of its own, and takes level after level. Only text can cross from one game's world to another.
    static List<LevelReport> SurveyOnAllCores(List<string> entries, SurveyOptions options)
    {
        var waiting = new ConcurrentQueue<string>(entries);
        var reports = new ConcurrentBag<string>();
        Parallel.For(0, Math.Min(entries.Count, Environment.ProcessorCount), _ => Survey(waiting, reports, options));
        return [.. reports.Select(text => JsonSerializer.Deserialize<LevelReport>(text)).OfType<LevelReport>().OrderBy(report => report.Number)];
    }

    static void Survey(ConcurrentQueue<string> waiting, ConcurrentBag<string> reports, SurveyOptions options) =>
        Play.Fresh(GameOptions(options.LevelDirectory), game =>
        {
            game.WaitForLevel();
            game.Network.IsOnline = false;
            while (waiting.TryDequeue(out var entry))
                reports.Add(JsonSerializer.Serialize(LevelSurvey.Run(game, entry, options)));
        });

    // The game plays only the levels that its list names, 1 to 150 unless told otherwise: the list names every level of the
    // folder, each at its own number, so that a new level can be surveyed before the remote setting names it.
    static PlayOptions GameOptions(string levelDirectory)
    {
        var remote = JsonNode.Parse(PlainThrow.Options.Remote ?? "{}")!.AsObject();
        var last = new LevelFolder(levelDirectory).Entries.Max(SourceLevels.NumberOf);
        remote["levels"] = string.Join(',', Enumerable.Range(1, last));
        return PlainThrow.Options with { LevelDirectory = levelDirectory, Remote = remote.ToJsonString() };
    }
}
