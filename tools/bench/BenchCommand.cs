using System.CommandLine;

namespace Slingpop.Tools;

/// <summary>Measures the game beside bare references, prints the table, and fails if a figure misses its mark.</summary>
static class BenchCommand
{
    static readonly Func<IEnumerable<Figure>>[] Benchmarks = [StartBenchmark.Run, SpriteBenchmark.Run];

    public static Command Create()
    {
        var command = new Command("bench", "Measure the game's speed against its marks. Needs a display.");
        command.SetAction(static _ => Run());
        return command;
    }

    static int Run()
    {
        PrintRow("measure", "game", "reference", "ratio", "mark", "");
        return Benchmarks.Count(benchmark => !Passes(benchmark)) == 0 ? 0 : 1;
    }

    static bool Passes(Func<IEnumerable<Figure>> benchmark)
    {
        try
        {
            var figures = benchmark().ToList();
            figures.ForEach(Print);
            return !figures.Exists(figure => figure.IsMiss);
        }
        catch (InvalidOperationException error)
        {
            Console.Error.WriteLine($"Not measured: {error.Message}");
            return false;
        }
    }

    static void Print(Figure figure) => PrintRow(
        figure.Measure,
        $"{figure.Value:0.00} {figure.Unit}",
        figure.Reference is { } reference ? $"{reference:0.00} {figure.Unit}" : "",
        $"{figure.Ratio:0.00}",
        figure.Mark.Text,
        figure.IsMiss ? "MISS" : "ok");

    static void PrintRow(string measure, string value, string reference, string ratio, string mark, string verdict) =>
        Console.WriteLine($"{measure,-48} {value,12} {reference,12} {ratio,6}  {mark,-16} {verdict}".TrimEnd());
}
