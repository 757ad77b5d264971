using System.Diagnostics;

namespace Slingpop.Tools;

/// <summary>Times the real program from its launch to its first frame, in turns with a bare SDL window.</summary>
static class StartBenchmark
{
    const int Starts = 7;
    const string FirstFrameLine = "first frame is up";

    public static IEnumerable<Figure> Run()
    {
        using var folder = new DataFolder();
        var (game, bare) = (new Samples(), new Samples());
        for (var i = 0; i < Starts; i++)
        {
            game.Add(TimeUntil(FirstFrameLine, "slingpop", "--dev", "--size", "540x960", "--data-dir", folder.Path));
            bare.Add(TimeUntil(FirstFrameLine, "barewindow"));
        }

        return [new("launch to the first frame", game.Median, "ms", Mark.AtMostTimesReference(4)) { Reference = bare.Median }];
    }

    static TimeSpan TimeUntil(string logLine, string program, params string[] arguments)
    {
        var path = Path.Combine(AppContext.BaseDirectory, program);
        var launch = new ProcessStartInfo(path, arguments) { RedirectStandardOutput = true };
        var stopwatch = Stopwatch.StartNew();
        using var process = Process.Start(launch) ?? throw new InvalidOperationException($"{program} did not start.");
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.Contains(logLine))
                continue;

            var elapsed = stopwatch.Elapsed;
            process.Kill();
            process.WaitForExit();
            return elapsed;
        }
        throw new InvalidOperationException($"{program} ended before it logged \"{logLine}\".");
    }
}
