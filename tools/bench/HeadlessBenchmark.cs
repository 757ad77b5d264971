namespace Slingpop.Tools;

/// <summary>
/// How much faster than real time the game plays its levels, popups and all, when nothing is drawn: over the whole run,
/// and over its frames alone, without the waits for the backend's replies and the looks for buttons.
/// </summary>
static class HeadlessBenchmark
{
    const int WarmUpLevels = 2;
    const int MeasuredLevels = 10;

    public static IEnumerable<Figure> Run()
    {
        var (played, took, inFrames) = (TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero);
        Play.InPlace(new PlayOptions(), game =>
        {
            for (var i = 0; i < WarmUpLevels; i++)
                LevelProgress.WinAndGoOn(game);

            game.PlayFrame = play =>
            {
                var frameStart = TimeProvider.System.GetTimestamp();
                play();
                inFrames += TimeProvider.System.GetElapsedTime(frameStart);
            };
            var (gameStart, start) = (Time.Real, TimeProvider.System.GetTimestamp());
            for (var i = 0; i < MeasuredLevels; i++)
                LevelProgress.WinAndGoOn(game);
            (played, took) = (TimeSpan.FromSeconds(Time.Real - gameStart), TimeProvider.System.GetElapsedTime(start));
        });
        yield return new($"game time over real time, {MeasuredLevels} levels undrawn ({played / inFrames:0} × in frames)",
            played / took, "×", Mark.AtLeast(100));
    }
}
