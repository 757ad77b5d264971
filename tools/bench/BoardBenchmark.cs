using Slingpop.Leaderboards;

namespace Slingpop.Tools;

/// <summary>Times frames that scroll a leaderboard of ten thousand rows, in turns with one of fifty, in the same popup.</summary>
static class BoardBenchmark
{
    const int LongRows = 10_000;
    const int ShortRows = 50;
    const int Rounds = 7;
    const int FramesPerRound = 60;

    // Each board has the player besides its rivals.
    static readonly PlayOptions Boards = new()
    {
        Backend = $$"""{ "leaderboards": { "world": { "rivals": {{LongRows - 1}} }, "league": { "rivals": {{ShortRows - 1}} } } }""",
    };

    public static IEnumerable<Figure> Run()
    {
        var (longBoard, shortBoard) = (new Samples(), new Samples());
        Play.InPlace(Boards, game =>
        {
            using var frame = new CpuFrame();
            game.PlayFrame = play => { play(); frame.Draw(); };
            game.WaitForLevel();
            game.RunUntil(() => Nav.Popup.ActiveView is null);
            game.Tap("LeaderboardButton");
            game.WaitFor<LeaderboardPopup>();
            game.Run(0.5);
            for (var round = 0; round < Rounds; round++)
            {
                // The first round only warms up.
                Scroll(game, frame, "World", round == 0 ? new Samples() : longBoard, LongRows);
                Scroll(game, frame, "League", round == 0 ? new Samples() : shortBoard, ShortRows);
            }
        });
        yield return new($"scrolling a board of {LongRows:N0} rows, beside {ShortRows}", longBoard.Median, "ms",
            Mark.AtMostTimesReference(1.2))
        { Reference = shortBoard.Median };
    }

    static void Scroll(GameDriver game, CpuFrame frame, string tab, Samples samples, int leastRows)
    {
        game.Tap(Scene.FindAll<TabItem>().Single(item => item.TabText.Value == tab).Node);
        game.Run(0.5);
        var list = Scene.FindAll<RecyclingList>().Single();
        var scroll = list.Scroll;
        if (scroll.MaxOffset < list.RowHeight * (leastRows - 15))
            throw new InvalidOperationException($"The {tab} board reaches only {scroll.MaxOffset / list.RowHeight:0} rows past its view.");

        // Back and forth about the middle, the same way on either board.
        var (middle, reach) = (scroll.MaxOffset / 2, list.RowHeight * 10);
        var step = 0;
        HashSet<int> firstRowsShown = [];
        game.PlayFrame = play =>
        {
            samples.Time(() =>
            {
                scroll.Offset = middle + reach * MathF.Sin(step++ * 0.1f);
                play();
                frame.Draw();
            });
            firstRowsShown.Add(list.ShownRows.Count == 0 ? -1 : list.ShownRows.Keys.Min());
        };
        game.Step(FramesPerRound);
        game.PlayFrame = play => { play(); frame.Draw(); };
        // A frame that scrolls nothing would be cheap on either board.
        if (firstRowsShown.Count < 10)
            throw new InvalidOperationException($"The {tab} board's rows did not follow its scroll: {firstRowsShown.Count} first rows shown.");
    }
}
