using System.Diagnostics;

namespace Slingpop.Tools;

/// <summary>The CPU time that the real program, with its own backend, takes while its window is minimised, and while it shows.</summary>
static class MinimisedBenchmark
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Watched = TimeSpan.FromSeconds(6);

    // The kernel counts CPU time in ticks of this length.
    const double TicksPerSecond = 100;

    public static IEnumerable<Figure> Run()
    {
        using var folder = new DataFolder();
        var launch = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "slingpop"), ["--dev", "--size", "540x960", "--data-dir", folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(launch) ?? throw new InvalidOperationException("slingpop did not start.");
        try
        {
            string? line;
            while ((line = game.StandardOutput.ReadLine()) is not null && !line.Contains("first frame is up"))
            {
            }
            if (line is null)
                throw new InvalidOperationException($"slingpop ended before its first frame: {game.StandardError.ReadToEnd()}");
            // The log goes on, and a full pipe would stall the game.
            _ = game.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            _ = game.StandardError.BaseStream.CopyToAsync(Stream.Null);

            Thread.Sleep(Settling);
            var shown = ShareOfCore(game.Id);
            // Where no window manager carries out the request, such as a bare X server, unmapping is what one would do.
            Xdotool("search", "--sync", "--pid", $"{game.Id}", "--name", "^Slingpop$", "windowminimize", "windowunmap");
            Thread.Sleep(Settling);
            var minimised = ShareOfCore(game.Id);
            return [new("minimised, with its backend", minimised, "% core", Mark.Under(2)) { Reference = shown }];
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    static double ShareOfCore(int process)
    {
        try
        {
            var before = CpuTicks(process);
            var start = Stopwatch.GetTimestamp();
            Thread.Sleep(Watched);
            return 100 * (CpuTicks(process) - before) / TicksPerSecond / Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        catch (IOException error)
        {
            throw new InvalidOperationException($"slingpop ended while it was watched: {error.Message}", error);
        }
    }

    /// <summary>User and system time of a process and all that it started.</summary>
    static double CpuTicks(int process)
    {
        var stat = File.ReadAllText($"/proc/{process}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // After the name come the state and ten more fields, then the user and the system time.
        var own = double.Parse(fields[11]) + double.Parse(fields[12]);
        return own + ChildrenOf(process).Sum(CpuTicks);
    }

    static IEnumerable<int> ChildrenOf(int process) => Directory.GetDirectories($"/proc/{process}/task")
        .SelectMany(task => File.ReadAllText(Path.Combine(task, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Select(int.Parse);

    static void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardError = true })
            ?? throw new InvalidOperationException("xdotool did not start.");
        if (!tool.WaitForExit(TimeSpan.FromSeconds(10)) || tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed: {tool.StandardError.ReadToEnd()}");
    }
}
