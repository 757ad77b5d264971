/*
 * Runs without --part as a parent that prints the heading and starts this executable once for each
 * part. With --part it is such a child: it measures, prints its rows to the shared console and
 * reports a miss through its exit code, from which the parent makes its own.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Slingpop.Tools;

/// <summary>
/// Measures the game beside bare references, prints the table, and fails if a figure misses its mark. The game keeps its
/// state in statics, so each part runs in a process of its own.
/// </summary>
static class BenchCommand
{
    static readonly Dictionary<string, Func<IEnumerable<Figure>>> Parts = new()
    {
        ["start"] = StartBenchmark.Run,
        ["sprites"] = SpriteBenchmark.Run,
        ["flight"] = FlightBenchmark.Run,
        ["levels"] = LevelRunBenchmark.Run,
        ["memory"] = MemoryBenchmark.Run,
        ["undrawn"] = HeadlessBenchmark.Run,
        ["boards"] = BoardBenchmark.Run,
        ["minimised"] = MinimisedBenchmark.Run,
    };

    public static Command Create()
    {
        var part = new Option<string?>("--part")
        {
            Description = $"Run only this part, in this process: {string.Join(", ", Parts.Keys)}.",
        };
        // Refuses unknown names while parsing, so the lookup in RunPart finds its key.
        part.AcceptOnlyFromAmong([.. Parts.Keys]);
        var command = new Command("bench", "Measure the game's speed against its marks. Needs a display.") { part };
        command.SetAction(result => result.GetValue(part) is { } name ? RunPart(name) : Run());
        return command;
    }

    static int Run()
    {
        PrintRow("measure", "game", "reference", "ratio", "mark", "");
        // Count, unlike Any, goes on after a failure, so the later parts still get their rows.
        return Parts.Keys.Count(name => !PassesInOwnProcess(name)) == 0 ? 0 : 1;
    }

    static bool PassesInOwnProcess(string name)
    {
        using var part = Process.Start(Environment.ProcessPath!, ["bench", "--part", name]);
        // Parts run one at a time, so they do not compete for the processor or mix their rows.
        part.WaitForExit();
        return part.ExitCode == 0;
    }

    static int RunPart(string name)
    {
        try
        {
            // The parts are lazy iterators; ToList runs the measurement to its end before a row is
            // printed. Other exceptions than those caught below end the process, which the parent
            // counts as a failure too.
            var figures = Parts[name]().ToList();
            figures.ForEach(Print);
            return figures.Exists(figure => figure.IsMiss) ? 1 : 0;
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"Not measured ({name}): {error.Message}");
            return 1;
        }
    }

    static void Print(Figure figure) => PrintRow(
        figure.Measure,
        $"{figure.Value:0.00} {figure.Unit}",
        figure.Reference is { } reference ? $"{reference:0.00} {figure.Unit}" : "",
        figure.Ratio is { } ratio ? $"{ratio:0.00}" : "",
        figure.Mark.Text,
        figure.IsMiss ? "MISS" : "ok");

    static void PrintRow(string measure, string value, string reference, string ratio, string mark, string verdict) =>
        Console.WriteLine($"{measure,-56} {value,12} {reference,12} {ratio,6}  {mark,-16} {verdict}".TrimEnd());
}
