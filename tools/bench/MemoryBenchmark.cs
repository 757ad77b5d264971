namespace Slingpop.Tools;

/// <summary>The most memory that the game holds while it plays every level there is, each to the end of its stored throw.</summary>
static class MemoryBenchmark
{
    const double LongestThrow = 20;

    public static IEnumerable<Figure> Run()
    {
        var levels = 0;
        Play.InPlace(PlainThrow.Options, game =>
        {
            using var frame = new CpuFrame();
            game.PlayFrame = play => { play(); frame.Draw(); };
            foreach (var entry in game.Levels.Entries.Where(entry => int.TryParse(entry, out _)).OrderBy(int.Parse))
            {
                if (game.Levels.Read(entry).Throw is not { } aim)
                    continue;
                var level = game.GoToLevel(int.Parse(entry));
                game.Throw(aim.Angle, aim.Pull);
                var start = Time.Game;
                game.RunUntil(() => level.IsCompleted || !level.IsRunning || Time.Game - start > LongestThrow, 2 * LongestThrow);
                levels++;
            }
        });
        yield return new($"peak memory over {levels} levels", PeakMegabytes(), "MB", Mark.AtMost(250));
    }

    // The high-water mark of resident memory that the kernel keeps for this process.
    static double PeakMegabytes()
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;
    }
}
