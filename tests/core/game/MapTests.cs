/*
 * Checks the level map by playing a 31-level game through its interface: when the map button
 * appears, what the cells show, what a tap does and where the map scrolls. Both tests start from
 * `ThirtyOneLevels`, move with `GoToLevel`, open the map by its button and then read the cells.
 * `Panel` and `Cells` search the scene again on each use, so they follow level reloads and show an
 * empty list once the map is gone.
 */
using static Slingpop.Tests.TestLevels;

namespace Slingpop.Tests;

public class MapTests
{
    /// <summary>
    /// The second level alone is hard, which gives cell 2 its skull; one column, the hard level and
    /// 29 more columns make 31.
    /// </summary>
    static PlayOptions ThirtyOneLevels => Playing(
        [Column, Of("""{ "kind": "balloons", "at": [0, 0] }""", "\"difficulty\": \"hard\","), .. Enumerable.Repeat(Column, 29)],
        $"\"isMapActive\": true, \"levels\": \"{string.Join(',', Enumerable.Range(1, 31))}\",");

    static PlayerData Player => PlayerData.Instance;

    static InGamePanel Panel => InGamePanel.Find();

    static List<MapLevelButtonBehaviour> Cells => Scene.FindAll<MapLevelButtonBehaviour>();

    [Fact]
    public void From_level_four_the_map_shows_progress_and_a_tap_on_it_reloads_the_current_level() =>
        Play.Fresh(ThirtyOneLevels, static game =>
        {
            game.GoToLevel(3);
            Assert.False(Panel.MapButton.Node.IsLive);
            Player.LevelStarInfo[2] = StarInfo.Two;
            game.GoToLevel(4);
            game.Tap("MapButton");

            // The map is padded to 45 cells, so 45 - 31 = 14 have no level behind them and show a
            // question mark.
            Assert.Equal((45, 14), (Cells.Count, Cells.Count(cell => cell.QuestionMarkIcon.IsLive)));
            // Level 2 can be tapped because it holds stars, level 4 because it is the current one;
            // 1 and 3 have no stars here.
            Assert.Equal([2, 4], Cells.Where(cell => cell.Button.IsInteractable).Select(cell => cell.Level));
            Assert.True(Cell(2).GreenFace.IsLive && Cell(2).Skull.IsLive && Cell(4).YellowFace.IsLive && Cell(5).GreyFace.IsLive);
            Assert.Equal(("2", 2), (Panel.Map.StarCountText.Value, Cell(2).Stars.Count(star => star.IsLive)));

            var height = Cell(2).Node.Position.Y;
            game.Drag(Screen.Center, Screen.Center - new Vector2(0, 100));
            Assert.True(Cell(2).Node.Position.Y < height - 50);
            game.Drag(Screen.Center, Screen.Center + new Vector2(0, 600));

            var ends = new List<(bool Success, bool IsExitFromMap)>();
            InGameController.GameEnded += (success, isExitFromMap) => ends.Add((success, isExitFromMap));
            var logged = game.Log.Count;
            game.Tap(Cell(2).Node);
            game.WaitForLevel();
            Assert.Equal([(false, true)], ends);
            // No hand hint runs past the first level, so leaving through the map has none to stop.
            Assert.DoesNotContain(game.Log.Skip(logged), line => line.Text.Contains("There is not an active tutorial!"));
            // The tap was on cell 2, yet level 4 is loaded again.
            Assert.Equal(("4", 0), (game.LevelEntry(), Cells.Count));
        });

    [Fact]
    public void The_map_opens_at_the_chosen_level_and_then_scrolls_to_the_new_ones() => Play.Fresh(ThirtyOneLevels, static game =>
    {
        // Entries count from zero: 24 and 25 mark cells 25 and 26, while 99 and -1 match no level
        // and must be passed over.
        InGameController.Instance.AddedNewLevels.AddRange([99, 24, -1, 25]);
        game.GoToLevel(10);
        Scene.Add(new Node("Tool")).Add(new LevelInitializer()).Initialize();
        Assert.True(Panel.MapWarningIcon.IsLive);

        game.Tap("MapButton");
        // This drag comes before the automatic scroll and must not move level 10 from the middle.
        game.Drag(Screen.Center, Screen.Center + new Vector2(0, 300));
        var middle = Panel.Map.Scroll.Node.Position.Y;
        Assert.Equal(middle, Cell(10).Node.Position.Y, 1f);
        game.Run(2.6);
        Assert.Equal(middle, Cell(25).Node.Position.Y, 1f);
        Assert.Equal([25, 26], Cells.Where(cell => cell.NewIcon.IsLive).Select(cell => cell.Level));

        game.Tap("Map/CloseButton");
        Assert.False(Panel.MapWarningIcon.IsLive);
    });

    static MapLevelButtonBehaviour Cell(int level) => Cells.Single(cell => cell.Level == level);
}
