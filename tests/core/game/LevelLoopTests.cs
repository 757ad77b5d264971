/*
 * Plays the loop from one level to the next: winning, losing, restarting, taking the reward, and
 * carrying on in a later session. Most tests build their own short level list with Playing, wait
 * for a level, throw at a given angle and use TakeReward to reach the next one. Those about lost
 * progress kill the game and start it again on the same data folder, sometimes with other remote
 * settings. Progress is read from the level entry and PlayerLevel, and in places from the
 * backend's own count or the reports it received.
 */
using System.Text.RegularExpressions;
using static Slingpop.Tests.TestLevels;

namespace Slingpop.Tests;

public class LevelLoopTests
{
    static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void A_new_player_wins_the_tutorial_and_a_level_and_goes_on_there_after_a_restart()
    {
        using var folder = new DataFolder();
        var options = new PlayOptions { DataDirectory = folder.Path, Remote = """{ "leaderboardEnabled": false }""" };
        Play.Fresh(options, static game =>
        {
            game.WaitForLevel();
            Assert.Contains("拖动并释放任意位置以拉动刀片", game.VisibleTexts());
            game.Throw(90);
            TakeReward(game);
            // Winning the tutorial leads to level 1 without raising the player's level.
            Assert.Equal(("1", 1), (game.LevelEntry(), Player.PlayerLevel));
            Assert.Contains("拖动并释放", game.VisibleTexts());

            game.Throw(90);
            TakeReward(game);
            game.Kill();
        });
        Play.Fresh(options, static game =>
        {
            game.WaitForLevel();
            Assert.Contains("关卡 2", game.VisibleTexts());
            // Two rewards were taken before the kill, and both must be in the total.
            Assert.InRange(Player.CurrencyAmount, 200, 398);
        });
    }

    [Fact]
    public void A_paid_win_counts_though_the_game_ends_in_the_box_of_chests_that_follows_it()
    {
        using var folder = new DataFolder();
        var options = Playing([Column, HalfInReach]) with { DataDirectory = folder.Path };
        // Carries the paid amount from the first session into the second.
        var paid = new List<int>();
        Play.Fresh(options, game =>
        {
            game.WaitForLevel();
            Player.CollectedKeyCount = 3;
            game.WinLevel();
            game.Tap("RejectButton");
            game.WaitFor<SurpriseBoxPopup>();
            game.Run(0.5);
            // While the box is open the coins are already paid but neither count has moved on. The
            // kill falls into this gap, and the next start has to close it.
            Assert.Equal((1, 1), (Player.PlayerLevel, CountedLevel()));
            paid.Add(Player.CurrencyAmount);
            Assert.True(paid[0] > 0);
            game.Kill();
        });
        Play.Fresh(options, game =>
        {
            game.WaitForLevel();
            // The backend's count of levels moves on too, or every later level would be reported under the one before.
            Assert.Equal(("2", 2, 2, paid[0]), (game.LevelEntry(), Player.PlayerLevel, CountedLevel(), Player.CurrencyAmount));
            game.WaitFor<SurpriseBoxPopup>();
            // Closing the box normally moves the player on, but the restart has already done so.
            // Level 2 must stay level 2 and be playable.
            Nav.Popup.Close();
            game.Run(3);
            Assert.Equal(("2", 2, true), (game.LevelEntry(), Player.PlayerLevel, LevelDriving.IsLevelPlayable));
        });
    }

    /// <summary>
    /// What counts is what was won, not how the switch stands at the next start. A paid tutorial
    /// leads to level 1 even if the switch is now off; a paid level 1 leads to level 2 even if it
    /// is now on. In the last case the note of what was won is missing, and with the switch still
    /// on the win is taken as the tutorial.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "1", 1, true)]
    [InlineData(false, true, false, "2", 2, false)]
    [InlineData(true, true, true, "1", 1, true)]
    public void A_paid_win_cut_short_counts_as_what_was_won_though_the_tutorial_switch_turns(
        bool isTutorialOn, bool isTutorialOnNext, bool isSaveOfBefore, string entry, int level, bool isTutorialWatched)
    {
        using var folder = new DataFolder();
        var options = new PlayOptions { DataDirectory = folder.Path, Remote = TutorialSwitch(isTutorialOn) };
        Play.Fresh(options, game =>
        {
            game.WaitForLevel();
            Player.CollectedKeyCount = 3;
            game.Throw(90);
            game.Tap("RejectButton");
            game.WaitFor<SurpriseBoxPopup>();
            if (isSaveOfBefore)
                Prefs.Delete(StatKeys.PaidWinWasTutorial);
            // Lets a frame pass, so the deletion is settled before the kill.
            game.Step();
            game.Kill();
        });
        Play.Fresh(options with { Remote = TutorialSwitch(isTutorialOnNext) }, game =>
        {
            game.WaitForLevel();
            Assert.Equal((entry, level, isTutorialWatched), (game.LevelEntry(), Player.PlayerLevel, Player.TutorialWatched));
        });
    }

    [Fact]
    public void A_tutorial_won_after_the_backend_turned_its_switch_off_still_leads_to_the_first_level()
    {
        using var folder = new DataFolder();
        var cached = new PlayOptions { DataDirectory = folder.Path, Remote = TutorialSwitch(isOn: true) };
        Play.Fresh(cached, static game =>
        {
            game.WaitForLevel();
            // This session serves to leave settings with the tutorial on in the data folder.
            game.Kill();
        });
        Play.Fresh(cached with { Remote = TutorialSwitch(isOn: false), IsOffline = true }, static game =>
        {
            game.WaitForLevel();
            Assert.Equal(InGameController.TutorialEntry, game.LevelEntry());
            // The tutorial began on cached settings; once online, the new ones switch it off in
            // the middle of play. The win must still be handled as a tutorial win, or level 1
            // would be skipped.
            game.Network.IsOnline = true;
            game.RunUntil(() => !GameConfig.Instance.IsTutorialLevelActive);
            game.Throw(90);
            game.Tap("RejectButton");
            game.WaitForNextLevel();
            Assert.Equal(("1", 1, true), (game.LevelEntry(), Player.PlayerLevel, Player.TutorialWatched));
        });
    }

    [Fact]
    public void The_tutorial_stops_time_at_its_trigger_until_the_player_holds_or_restarts() => Play.Fresh(static game =>
    {
        // Two ways out of the stop, tried one after the other in the same game; the second round
        // needs the tutorial to be waiting at its start again.
        foreach (var goOn in new Action[] { () => game.Tap("RestartButton"), () => game.Press(Screen.Center) })
        {
            game.WaitForLevel();
            game.Throw(270);
            game.RunUntil(() => Time.Scale == 0);
            // Run counts real seconds, so the hint has time to appear although the game's own time
            // stands still.
            game.Run(1);
            Assert.Contains("Hold The Blade Throw Again", game.VisibleTexts());

            goOn();
            game.Run(1.5);
            Assert.Equal(1, Time.Scale);
            Assert.DoesNotContain("Hold The Blade Throw Again", game.VisibleTexts());
        }
    });

    [Fact]
    public void A_lost_ball_passes_the_level_only_with_a_star() => Play.Fresh(Playing([HalfInReach, Column]), static game =>
    {
        var ends = new List<bool>();
        var results = new List<StarInfo>();
        // GameEnded reports both attempts, the lost one with false, while Completed is expected
        // for the passed one alone.
        InGameController.GameEnded += (success, _) => ends.Add(success);
        LevelBehaviour.Completed += (_, stars) => results.Add(stars);

        game.WaitForLevel();
        game.Throw(270);
        game.WaitForNextLevel();
        // A loss brings the same level again and raises the fail count; the pass further down sets
        // it back to 0.
        Assert.Equal(("1", 1), (game.LevelEntry(), LevelBehaviour.FailCount));

        game.Throw(90);
        TakeReward(game);
        Assert.Equal(("2", 0), (game.LevelEntry(), LevelBehaviour.FailCount));
        Assert.Equal([false, true], ends);
        Assert.Equal([StarInfo.One], results);
    });

    [Fact]
    public void The_restart_button_points_itself_out_only_when_an_attempt_drags_on() => Play.Fresh(Playing([Box]), static game =>
    {
        game.WaitForLevel();
        var restart = InGamePanel.Find().RestartButton.Node;
        // The resting size; a different scale later on shows that the button is drawing attention
        // to itself.
        var scale = restart.LocalScale;
        game.Throw(60);
        game.Run(47);
        Assert.NotEqual(scale, restart.LocalScale);

        // Starts a new attempt, and the waiting time must start with it: two seconds in, the
        // button is at rest even though the last attempt ran for 47.
        InGameController.Instance.RefreshWithFail();
        game.WaitForLevel();
        game.Throw(60);
        game.Run(2);
        Assert.Equal(scale, restart.LocalScale);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_done_button_comes_with_the_first_star_and_ends_the_level_once(bool isBarVisible) =>
        Play.Fresh(Playing([HalfInReach], $""" "starProgressVisibility": {(isBarVisible ? "true" : "false")}, """), static game =>
        {
            var level = game.WaitForLevel();
            var completions = 0;
            LevelBehaviour.LevelCompleted += _ => completions++;
            game.Throw(90);
            // The throw has only just begun and earned no star, so there is nothing to be done
            // with yet.
            Assert.False(InGamePanel.Find().DoneButton.Node.IsLive);

            game.Tap("DoneButton");
            // The level has already ended through the button. Neither this second call nor the tap
            // on restart may end it again or throw the win away.
            level.CompleteLevel(true);
            // Tapped by position and not by name, so the tap lands on whatever lies over the
            // button by then.
            game.Tap(InGamePanel.Find().RestartButton.Node.AsRect().ScreenCenter);
            TakeReward(game);

            Assert.Equal((1, 2), (completions, Player.PlayerLevel));
        });

    [Fact]
    public void A_player_past_the_first_level_reports_levels_though_the_tutorial_was_never_won() =>
        Play.Scripted(Playing([Column, Column, Column]), static (game, server) =>
        {
            game.WaitForLevel();
            (Player.PlayerLevel, Player.TutorialWatched) = (2, false);
            InGameController.Instance.RefreshGame();
            // One round for each character, standing for levels 2 and 3.
            foreach (var _ in "23")
            {
                game.WinLevel();
                TakeReward(game);
            }
            game.Run(1);

            // The report of the game start goes to the same address and has to be left out of the
            // count.
            var levelReports = server.Received("/updatePlayerProgress").Where(static form => !form["progress"].Contains("GameStart"));
            Assert.Equal(2, levelReports.Count());
        });

    [Fact]
    public void A_restarted_tutorial_leaves_the_level_after_it_recorded() => Play.Scripted(static (game, server) =>
    {
        game.WaitForLevel();
        Assert.True(InGameController.IsTutorialPlayed);
        // Restarted before it is won, so the tutorial is entered twice and won once.
        InGameController.Instance.RefreshGame();
        game.WaitForLevel();
        // Three rounds: the tutorial, level 1 and level 2.
        foreach (var _ in "T12")
        {
            game.WinLevel();
            TakeReward(game);
        }
        game.Run(1);

        // One report can hold several steps, so the names are collected from all reports in the
        // order received.
        var steps = server.Received("/updatePlayerProgress")
            .SelectMany(static form => Regex.Matches(form["progress"], "\"stepName\":\"(\\w+)\"").Select(static step => step.Groups[1].Value));
        // The tutorial has no step of its own here, and the restart must not cost or double the
        // step of level 1.
        Assert.Equal(["L001", "L002"], steps.Where(static step => step != "GameStart"));
    });

    [Fact]
    public void An_offline_start_plays_the_levels_that_the_cached_settings_list()
    {
        using var folder = new DataFolder();
        var options = new PlayOptions { DataDirectory = folder.Path };
        List<string> online = [];
        Play.Fresh(options, game =>
        {
            game.WaitForLevel();
            online.AddRange(InGameController.Instance.Levels);
        });
        Play.Fresh(options with { IsOffline = true }, game =>
        {
            game.WaitForLevel();
            // Offline, the list must come from what the first session stored in the shared folder.
            Assert.Equal(online, InGameController.Instance.Levels);
        });
    }

    [Fact]
    public void A_goal_passes_the_level_only_once_it_is_armed() => Play.Fresh(Playing(
        [Of("""{ "kind": "goal", "at": [0, -2] }, { "kind": "balloons", "at": [5, 7] }""")]), static game =>
    {
        var level = game.WaitForLevel();
        var goal = level.Node.FindInChildren<LevelCompleteTrigger>()!.Node;
        // The flag is a child of the zone and stays visible. A picture on the zone's own node is
        // hidden, as the next test shows.
        var flag = Assert.Single(goal.FindAllInChildren<Renderer>());
        Assert.True(flag.IsEnabled && flag.Node != goal);
        game.Throw(90);
        // After 1.9 seconds the goal must not have counted yet; TakeReward then waits for the win
        // that follows.
        game.Run(1.9);
        Assert.False(level.IsCompleted);
        TakeReward(game);
        Assert.Equal(2, Player.PlayerLevel);
    });

    [Fact]
    public void A_goal_zone_hides_a_picture_of_its_own() => Play.Empty(static game =>
    {
        var picture = new SpriteRenderer { Sprite = Sprite.Get("pieces/goal-flag") };
        Scene.Add(new Node("Zone").With(picture, new LevelCompleteTrigger()));
        game.Step();
        Assert.False(picture.IsEnabled);
    });

    [Fact]
    public void Keys_come_every_second_level_also_when_the_counter_has_run_past() => Play.Fresh(Playing([Column]), static game =>
    {
        // Stops at level 5 with two keys. A third on level 7 would open a box, and TakeReward
        // would not get to the next level.
        for (var level = 1; level <= 5; level++)
        {
            game.WinLevel();
            TakeReward(game);
        }
        Assert.Equal([3, 5], Player.KeyCollectedLevels);

        // A counter beyond the interval must still bring a key; a check for the exact number would
        // never match again.
        Player.KeyLevelCounter = 7;
        Assert.True(game.GoToLevel(6).HasKeyBalloon);
    });

    [Fact]
    public void A_freed_key_is_not_carried_off_by_what_carried_its_balloon() => Play.Fresh(Playing(
    [
        Of("""{ "kind": "mover", "pieces": [{ "kind": "balloons", "points": [[3, 0], [3, 2]] }] }"""),
    ]), static game =>
    {
        game.GoToLevel(2);
        var balloon = game.All<BalloonBehaviour>().Single(balloon => balloon.HasKey);
        balloon.Pop();
        // Time for the key to reach its place. If it still hung on the mover, it would be carried
        // away from there.
        game.Run(1.2);
        MechanicPlay.AssertNear(new Vector2(0, 5), balloon.KeyObject.PositionXY);
    });

    /// <summary>
    /// Three levels exist, so 0, 9 and 1001 are dropped, as are 01 and the repeated 2. That leaves
    /// 3 and 2, and the third player level starts the list again with 3. A list with nothing usable
    /// gives the normal order.
    /// </summary>
    [Theory]
    [InlineData("3, 2,0,1001,01,2,9", "3,2,3")]
    [InlineData("nonsense", "1,2,3")]
    public void The_remote_list_orders_the_levels_and_an_empty_one_falls_back(string list, string played) =>
        Play.Fresh(Playing([Column, Column, Column], $""" "levels": "{list}", """), game =>
        {
            string EntryFor(int playerLevel)
            {
                game.GoToLevel(playerLevel);
                return game.LevelEntry();
            }

            Assert.Equal(played, string.Join(",", Enumerable.Range(1, 3).Select(EntryFor)));
        });

    [Fact]
    public void A_popup_that_opens_as_the_level_ends_finishes_opening() => Play.Fresh(Playing([Column]), static game =>
    {
        game.WaitForLevel();
        Nav.Popup.Open(GameContentTypes.SettingsPopup, NavigationType.Stack);
        // One frame leaves the popup in the middle of its opening when the level is replaced. If
        // that stopped the animation, the popup would stay too small.
        game.Step();
        InGameController.Instance.RefreshGame();
        game.Run(1);

        Assert.Equal(Vector3.One, Nav.Popup.ActivePopupView?.Node.LocalScale);
        game.Tap("SettingsPopup/CloseButton");
        game.Run(0.5);
        // Has no assertion after it: the level must simply still be winnable once the popup has
        // closed.
        game.WinLevel();
    });

    [Fact]
    public void Each_level_gets_the_camera_and_the_walls_that_the_remote_settings_ask_for() => Play.Fresh(Playing(
        [Of("""{ "kind": "wall", "points": [[-3, 0], [3, 0]], "thickness": 1 }, { "kind": "balloons", "at": [0, 8] }""",
            """ "viewSize": 14, """), Column],
        """ "wallColor": " PINK ", "isOrtographicProjection": false, """), static game =>
    {
        game.WaitForLevel();
        using var picture = game.Capture();
        // The wall runs through the middle of the view, so the centre pixel shows its colour. The
        // setting is written with spaces and capitals and must still be understood.
        var wall = picture.At(Screen.Center);
        Assert.True(wall.R > 0.9f && wall.G < 0.7f);
        Assert.Equal((false, 14), (Camera.Main.IsOrthographic, Camera.Main.OrthographicSize));

        game.GoToLevel(2);
        // This level sets no view size, so the camera must return to 11 and not keep the 14 of the
        // level before.
        Assert.Equal(11, Camera.Main.OrthographicSize);
    });

    // The level whose step the backend client opens next, as it keeps it.
    static int CountedLevel() => Prefs.GetInt("gmProgressLevel", 1);

    static string TutorialSwitch(bool isOn) =>
        $$"""{ "leaderboardEnabled": false, "isTutorialLevelActive": {{(isOn ? "true" : "false")}} }""";

    /// <summary>
    /// Fits wins that lead straight to the next level. Where a box of chests follows, the tests tap
    /// the button and wait for the box themselves.
    /// </summary>
    static void TakeReward(GameDriver game)
    {
        game.Tap("RejectButton");
        game.WaitForNextLevel();
    }
}
