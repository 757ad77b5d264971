/*
 * Plays through levels, seasons and popups to check the boards, the combo points that feed them
 * and the player's profile. Play.Fresh starts the game, and its Backend text can set the season's
 * length and the rivals; the tutorial test uses the scripted server instead, because it must see
 * that no score was sent. Points of a won level go to the boards, the rank there decides the
 * reward, and the reward is paid when the season has ended. The tests read this state from the
 * game's singletons while the game runs.
 */
using static Slingpop.Tests.ScriptedBoards;

namespace Slingpop.Tests;

public class LeaderboardPlayTests
{
    /// <summary>
    /// In the order of the visit: the popup opens on the first, so that one needs no tap.
    /// </summary>
    static readonly string[] Tabs = ["League", "Region", "World"];

    [Fact]
    public void A_won_level_climbs_the_boards_and_the_season_pays_what_its_rows_showed()
    {
        // Against rivals this weak a single won level puts the player on rank 1 of the three
        // boards.
        const string WeakRivals = """
            { "leaderboards": { "seasonMinutes": 10, "rivalHeadStart": 1, "league": { "rivalTopScore": 100 },
                                "regional": { "rivalTopScore": 100 }, "world": { "rivalTopScore": 100 } } }
            """;
        using var folder = new DataFolder();
        var options = new PlayOptions { DataDirectory = folder.Path, Backend = WeakRivals };
        Play.Fresh(options, static game =>
        {
            game.GoToLevel(1);
            game.WinLevel();
            var points = ComboController.Instance.PointsTotal;
            game.WaitFor<LeaderboardProgressPopupQN>();
            Assert.Equal($"{points}", game.WaitFor<ScoreElement>().PointsText.Value);
            game.Tap("RejectButton");
            game.WaitForNextLevel();

            game.OpenBoards();
            // Begins with the coins already held and adds the reward shown in the player's row of
            // each tab, which gives the sum that the claims must reach.
            var due = PlayerData.Instance.CurrencyAmount;
            foreach (var tab in Tabs)
            {
                if (tab != Tabs[0])
                    game.ChooseTab(tab);
                var row = game.RowsInView().Single(row => row.IsPlayer);
                Assert.Equal((points, 1u), (row.PlayerScore, row.PlayerRank));
                due += row.RankReward;
            }

            // Exactly the season's length, so the three boards end together and each brings its
            // own reward popup.
            game.Clock.Advance(TimeSpan.FromMinutes(10));
            game.Step();
            foreach (var _ in Tabs)
                game.Tap("LeagueRewardPopup/ClaimButton");
            Assert.Equal(due, PlayerData.Instance.CurrencyAmount);
            // The next run's static lambda can capture nothing, so the sum is handed over in a
            // file of the shared data folder.
            File.WriteAllText(Path.Combine(game.DataDirectory, "due"), $"{due}");
            game.Kill();
        });
        // Two minutes after the season's end, in the same folder: rank 1 has led to League 2, and
        // the claimed rewards are neither paid nor offered again.
        Play.Fresh(options with { StartTime = options.StartTime.AddMinutes(12) }, static game =>
        {
            game.WaitForLevel();
            game.OpenBoards();
            Assert.Contains("League 2", game.VisibleTexts());
            Assert.Equal(File.ReadAllText(Path.Combine(game.DataDirectory, "due")), $"{PlayerData.Instance.CurrencyAmount}");
            Assert.False(ZorRewardsController.HasRewards());
        });
    }

    [Fact]
    public void A_season_that_ends_offline_is_followed_by_the_next_once_the_connection_is_back_and_keeps_the_rank_of_before() =>
        Play.Fresh(new PlayOptions { Backend = """{ "leaderboards": { "seasonMinutes": 10 } }""" }, static game =>
        {
            game.GoToLevel(1);
            game.WinLevel();
            game.WaitFor<LeaderboardProgressPopupQN>();
            game.Tap("RejectButton");
            game.WaitForNextLevel();
            // Both are read before the season ends, since the new one brings another end time but
            // must keep this previous rank.
            var (ended, lastRank) = (Board(LeaderboardMode.League).Data.ExpiresOn, Board(LeaderboardMode.League).PlayerPreviousRank);
            // With a rank of 0 the last comparison would pass without showing that anything was
            // carried over.
            Assert.True(lastRank > 0, $"previous rank {lastRank}");
            // The connection goes before the season does, so the client cannot fetch the next one
            // and the board stays expired until the network is back.
            game.Network.IsOnline = false;
            game.Run(2);
            game.Clock.Advance(TimeSpan.FromMinutes(10));
            game.Run(2);
            Assert.Equal(LeaderboardState.Expired, Board(LeaderboardMode.League).State);

            game.Network.IsOnline = true;
            game.Run(3);
            Assert.Equal(LeaderboardState.Live, Board(LeaderboardMode.League).State);
            Assert.True(Board(LeaderboardMode.League).Data.ExpiresOn > ended);

            // The new season's ranking carries the rank of before, as a score reply would.
            game.OpenBoards();
            game.Run(2);
            Assert.Equal(RankingState.Updated, Board(LeaderboardMode.League).RankingState);
            Assert.Equal(lastRank, Board(LeaderboardMode.League).PlayerPreviousRank);
        });

    [Fact]
    public void Pops_less_than_a_moment_and_a_half_apart_make_one_combo() => Play.Fresh(static game =>
    {
        var balloons = game.GoToLevel(1).Node.FindAllInChildren<BalloonBehaviour>();
        // A pause of one second keeps the combo going, two seconds end it. The first three pops
        // therefore show x5, x10 and x15, and the fourth starts again at x5. The last pause ends
        // that combo too, before the total is read.
        foreach (var (index, pause) in new[] { 1, 1, 2, 2 }.Index())
        {
            balloons[index].Pop();
            Assert.Contains(new[] { "x5", "x10", "x15", "x5" }[index], game.VisibleTexts());
            game.Run(pause);
        }
        // A combo pays its final multiplier for each of its pops: 3 times 15 is 45, and the single
        // pop adds 5.
        Assert.Equal(45 + 5, ComboController.Instance.PointsTotal);

        // The pop that wins the level is still part of its combo.
        var rest = balloons[4..];
        // Popped without a pause, n balloons reach a multiplier of 5n and pay it n times, hence 5
        // times n squared on top of the 50.
        rest.ForEach(balloon => balloon.Pop());
        Assert.Equal(50 + 5 * rest.Count * rest.Count, ComboController.Instance.PointsTotal);
    });

    [Fact]
    public void A_won_tutorial_counts_no_combo_and_sends_nothing() => Play.Scripted(static (game, server) =>
    {
        server.RunBoards();
        game.LoadLevel(InGameController.TutorialEntry);
        game.WinLevel();
        game.Run(2);
        Assert.Equal(0, ComboController.Instance.PointsTotal);
        Assert.Empty(server.Received(Score));
        Assert.DoesNotContain(game.Log, line => line.Text.Contains(nameof(ComboController)));
    });

    [Fact]
    public void A_board_of_ten_thousand_holds_only_the_rows_in_view_and_pins_the_player() =>
        Play.Fresh(new PlayOptions { Backend = """{ "leaderboards": { "world": { "rivals": 9999 } } }""" }, static game =>
        {
            game.WaitForLevel();
            game.OpenBoards();
            game.ChooseTab("World");
            // 9999 rivals and the player make 10000 rows. The list opens at the player, whose own
            // row is in view here, as RowsInView leaves out the pinned one.
            Assert.Equal((10000u, true), (game.RowsInView()[^1].PlayerRank, game.RowsInView()[^1].IsPlayer));

            // Moves the player's row out of view. The tap right after the drag must not open the
            // profile of the row beneath it.
            game.Drag(Screen.Center, Screen.Center - new Vector2(0, 500));
            game.Tap(Screen.Center);
            Assert.InRange(game.RowsInView()[^1].PlayerRank, 9990u, 9998u);
            Assert.Null(Nav.Overlay.ActiveView);
            game.Scroll(Screen.Center, -10000);
            game.Run(2);
            Assert.Equal(Enumerable.Range(1, 9), game.RowsInView().Select(row => (int)row.PlayerRank));
            // Nine rows fill the view and one more may exist, so the number of row elements does
            // not grow with the board.
            Assert.InRange(game.WaitFor<RecyclingList>().Scroll.Content.Children.Count, 9, 10);

            game.Tap("PinnedRow");
            Assert.Equal("10000.", game.WaitFor<LeaderboardProfileInfoOverlay>().RankText.Value);
            game.Tap("PlayerInfoOverlay/CloseButton");
            game.Tap("LeaderboardPopup/CloseButton");
            // Opened again, the list stands at the player and not at the top, where it was left.
            game.OpenBoards();
            Assert.Equal(10000u, game.RowsInView()[^1].PlayerRank);
        });

    [Fact]
    public void The_profile_keeps_a_long_name_cycles_its_pictures_and_is_never_nameless() => Play.Fresh(static game =>
    {
        var player = LeaderboardDataQN.Instance;
        game.WaitForLevel();
        // The picture 99 does not exist, so a visit to the settings must end with this one, while
        // the name keeps its sixteen characters.
        var defaultPicture = player.ProfilePicture;
        (player.PlayerName, player.ProfilePicture) = ("CrocodileOtter42", 99);
        game.Tap("SettingsButton");
        game.Tap("SettingsWithProfilePopup/CloseButton");
        Assert.Equal(("CrocodileOtter42", defaultPicture), (player.PlayerName, player.ProfilePicture));

        player.ProfilePicture = 0;
        game.Tap("SettingsButton");
        game.Tap("PreviousPicture");
        // The pictures run from 0 to 11 and wrap round at both ends.
        Assert.Equal(11, player.ProfilePicture);
        game.Tap("NextPicture");
        Assert.Equal(0, player.ProfilePicture);
        game.Tap("SettingsWithProfilePopup/CloseButton");

        // Twelve of the fifteen characters typed. The balloon is a surrogate pair and must not be
        // split.
        const string Cut = "🎈小明 and frie";
        // Each pass starts from the name that the one before left, so the order matters. Spaces
        // alone leave the stored name as it was; deleting without typing ends with its first
        // character, the balloon.
        foreach (var (typed, stored) in new[] { ("🎈小明 and friends", Cut), ("   ", Cut), ("", "🎈") })
        {
            game.Tap("SettingsButton");
            game.Tap("NameField");
            game.PressKey(Key.End);
            game.PressKey(Key.Backspace, times: 16);
            game.Type(typed);
            game.Tap("SettingsWithProfilePopup/CloseButton");
            Assert.Equal(stored, player.PlayerName);
        }
    });
}
