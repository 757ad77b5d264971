namespace Slingpop.Tools;

/// <summary>
/// Plays from a new player's start, as a player who takes no offers, drawing every frame: the worst frames of the first
/// ten levels, with their loads, popups and first pops.
/// </summary>
static class LevelRunBenchmark
{
    const int TimedLevels = 10;

    public static IEnumerable<Figure> Run()
    {
        var frames = new Samples();
        Play.InPlace(new PlayOptions(), game =>
        {
            using var frame = new CpuFrame();
            game.PlayFrame = play => frames.Time(() => { play(); frame.Draw(); });
            for (var i = 0; i < TimedLevels; i++)
                LevelProgress.WinAndGoOn(game);
        });
        yield return new($"99th percentile of {frames.Count} frames over {TimedLevels} levels", frames.Percentile(99), "ms",
            Mark.Under(16.7));
    }
}
