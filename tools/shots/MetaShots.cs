/*
 * Scripts that photograph the popups and screens around play. Each one first sets up the state it
 * needs, directly on the game's shared controllers and player data or through its options, and
 * then opens the screen by taps or keys as a player would. The state must be in place before the
 * screen opens. Two helpers serve particular scripts: LevelOf writes the map's levels, and
 * TapChests opens chests by their place.
 */
namespace Slingpop.Tools;

/// <summary>What stands around the levels: settings, missions, the map, the chests and the developer options.</summary>
static class MetaShots
{
    public static IEnumerable<ShotScript> All =>
    [
        new("meta-popups", static (game, shots) =>
        {
            game.GoToLevel(4);
            shots.Take("buttons");
            game.Tap("SettingsButton");
            game.Tap("HapticSwitch");
            game.Run(1);
            shots.Take("settings");
            game.Tap("SettingsPopup/CloseButton");

            // Progress is set while the popup is closed, so that it opens with the two missions at
            // different stages.
            MissionController.Instance.DailyMissions[0].UpdateProgress(1000);
            MissionController.Instance.DailyMissions[1].UpdateProgress(2);
            game.Tap("MissionButton");
            game.Run(0.5);
            shots.Take("missions");
            game.Tap("MissionPopup/CloseButton");

            game.PressKey(DeveloperPanel.ToggleKey);
            game.Step(2);
            shots.Take("developer");
            game.Scroll(Screen.Center, 20);
            game.Run(1);
            game.Tap("Options/FakeCursor");
            shots.Take("developer-end");
        })
        {
            Options = new()
            {
                IsDeveloperMode = true,
                Remote = """{ "isMapActive": true, "isMissionActive": true, "leaderboardEnabled": false }""",
            },
        },
        new("meta-chests", static (game, shots) =>
        {
            game.GoToLevel(1);
            // Three keys are given before the win, because the chests are reached from the end of
            // the level, once the other offer is rejected.
            PlayerData.Instance.CollectedKeyCount = 3;
            game.WinLevel();
            game.Tap("RejectButton");
            game.WaitFor<SurpriseBoxPopup>();
            game.Run(0.6);
            shots.Take("closed");
            // One chest is opened alone to catch its opening; the two below make three, one for
            // each key, and the offer follows.
            TapChests(game, 4);
            game.Run(0.45);
            shots.Take("opening");
            TapChests(game, 0, 8);
            game.Run(3.5);
            shots.Take("offer");
            shots.TakeWide("offer-wide");
        }),
        new("meta-jackpot", static (game, shots) =>
        {
            game.GoToLevel(1);
            // With every skin unlocked beforehand, the chests are opened with no skin left to win.
            SkinController.Instance.GetAllSkins().ForEach(skin => skin.Unlock());
            // A developer key, which is why this script turns on developer mode; it brings up the
            // chests without a win or any keys.
            game.PressKey(Key.A);
            game.WaitFor<SurpriseBoxPopup>();
            TapChests(game, 0, 1, 2);
            game.Run(3.5);
            shots.Take("found");
        })
        {
            Options = new() { IsDeveloperMode = true },
        },
        new("meta-map", static (game, shots) =>
        {
            // The first three levels get different star counts, so that one picture of the map
            // shows three, one and two stars.
            foreach (var (level, stars) in new[] { (1, StarInfo.Three), (2, StarInfo.One), (3, StarInfo.Two) })
                PlayerData.Instance.LevelStarInfo[level] = stars;
            // Marks two levels as new before level 4 is loaded, for the alert on the button and
            // for the map's later picture.
            InGameController.Instance.AddedNewLevels.AddRange([16, 17]);
            game.GoToLevel(4);
            shots.Take("alert");
            game.Tap("MapButton");
            game.Run(0.5);
            shots.Take("start");
            shots.TakeWide("start-wide");
            game.Run(2.5);
            shots.Take("new-levels");
            game.Scroll(Screen.Center, -100);
            game.Run(1);
            shots.Take("top");
        })
        {
            // The levels and the remote list both come from MapLevels, so they agree in number.
            // Every fifth level is hard: 5, 10, 15, 20 and 25.
            Options = new()
            {
                Levels = [.. MapLevels.Select(level => LevelOf(level % 5 == 0 ? "hard" : "easy"))],
                Remote = $$"""{ "isMapActive": true, "levels": "{{string.Join(',', MapLevels)}}" }""",
            },
        },
    ];

    /// <summary>
    /// Enough levels to scroll through, and more than the 17 that the new levels above need.
    /// </summary>
    static IEnumerable<int> MapLevels => Enumerable.Range(1, 26);

    /// <summary>
    /// The smallest level that serves the map: a ball, one balloon and the difficulty.
    /// </summary>
    static string LevelOf(string difficulty) =>
        $$"""{ "difficulty": "{{difficulty}}", "ball": [0, -5], "pieces": [{ "kind": "balloons", "at": [0, 0] }] }""";

    /// <summary>
    /// Places count from 0 in the order that FindAll returns the chests, so 0, 4 and 8 are the
    /// first, fifth and ninth. A place beyond the last chest throws.
    /// </summary>
    static void TapChests(GameDriver game, params int[] places)
    {
        // Lets the game take one step before the first lookup. The chests are then looked up again
        // for each tap, so a tap never uses a list from before the last one.
        game.Step();
        foreach (var place in places)
            game.Tap(Scene.FindAll<SurpriseBoxElement>()[place].Node);
    }
}
