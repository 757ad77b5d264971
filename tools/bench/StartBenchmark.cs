using System.Diagnostics;

namespace Slingpop.Tools;

/// <summary>Times the real program from its launch to its first frame and to a level that takes input, in turns with a bare SDL window.</summary>
static class StartBenchmark
{
    const int Starts = 7;
    const string FirstFrameLine = "first frame is up";

    // The crossfade over the first level starts to lift, and from then on taps reach the level.
    const string PlayableLine = "End TRANSITION";

    public static IEnumerable<Figure> Run()
    {
        using var folder = new DataFolder();
        var (firstFrame, playable, bare) = (new Samples(), new Samples(), new Samples());
        for (var i = 0; i < Starts; i++)
        {
            var times = TimesUntil([FirstFrameLine, PlayableLine], "slingpop", "--dev", "--size", "540x960", "--data-dir", folder.Path);
            firstFrame.Add(times[0]);
            playable.Add(times[1]);
            bare.Add(TimesUntil([FirstFrameLine], "barewindow")[0]);
        }

        return
        [
            new("launch to the first frame", firstFrame.Median, "ms", Mark.AtMostTimesReference(4)) { Reference = bare.Median },
            new("launch to a playable level, with the local backend", playable.Median, "ms", Mark.AtMostTimesReference(4))
            {
                Reference = bare.Median,
            },
        ];
    }

    /// <summary>Launches the program, and gives the time until each line in turn appears in its log.</summary>
    static List<TimeSpan> TimesUntil(string[] logLines, string program, params string[] arguments)
    {
        var path = Path.Combine(AppContext.BaseDirectory, program);
        var launch = new ProcessStartInfo(path, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        var stopwatch = Stopwatch.StartNew();
        var times = new List<TimeSpan>();
        using var process = Process.Start(launch) ?? throw new InvalidOperationException($"{program} did not start.");
        _ = process.StandardError.BaseStream.CopyToAsync(Stream.Null);
        while (times.Count < logLines.Length && process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains(logLines[times.Count]))
                times.Add(stopwatch.Elapsed);
        }
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return times.Count == logLines.Length
            ? times
            : throw new InvalidOperationException($"{program} ended before it logged \"{logLines[times.Count]}\".");
    }
}
