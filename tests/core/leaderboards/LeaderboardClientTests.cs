/*
 * Checks how the leaderboard client talks to its server and what the game makes of failed, late or
 * incomplete replies. Apart from the address check, the tests run a game through Play.Scripted:
 * RunBoards sets the usual replies, and a test may replace those of single paths before or during
 * play. The server keeps the forms it received, so they can be compared with the boards and popups
 * that result. Run lets the game play on, while Clock.Advance jumps to the end of a season.
 */
using System.Globalization;
using System.Text.Json;
using static Slingpop.Tests.ScriptedBoards;

namespace Slingpop.Tests;

public class LeaderboardClientTests
{
    /// <summary>
    /// The last segment of the tracker's path gives way to the board's path, with or without a
    /// trailing slash. The same word elsewhere stays: the host tracker.games.example and the folder
    /// trackers are kept.
    /// </summary>
    [Theory]
    [InlineData("https://games.example/tracker", "https://games.example/leaderboard/getRankingList")]
    [InlineData("https://tracker.games.example/tracker", "https://tracker.games.example/leaderboard/getRankingList")]
    [InlineData("https://games.example/trackers/tracker", "https://games.example/trackers/leaderboard/getRankingList")]
    [InlineData("http://127.0.0.1:8080/tracker/", "http://127.0.0.1:8080/leaderboard/getRankingList")]
    public void The_boards_lie_beside_the_tracker_whatever_the_host_is_called(string tracker, string expected) =>
        Assert.Equal(expected, ZorGmLeaderboard.AddressOf(Rankings, tracker));

    [Fact]
    public void Requests_keep_their_form_and_a_failed_refresh_is_tried_again() => Play.Scripted(static (game, server) =>
    {
        server.RunBoards();
        server[Score] = Reply(Ranking(LeagueId, playerRank: 20));
        // This is not JSON, so the refresh fails and has to be repeated.
        server[Refresh] = new ScriptedReply("<html>");
        game.WaitForLevel();
        ProfileController.Instance.SaveProfileInformation("安 n", 3);
        LeaderboardControllerQN.Instance.IncreaseScore(250);
        game.Run(0.2);

        Assert.Equal(["playerId", "gameId", "leaderboards"], server.Received(Rankings).Single().Names);
        var score = server.Received(Score).Single();
        Assert.Equal(["playerId", "gameId", "leaderboards", "playerData", "deltaScore"], score.Names);
        Assert.Equal(("77", "12,7", "250"), (score["playerId"], score["leaderboards"], score["deltaScore"]));
        // The name must arrive as typed; System.Text.Json would by default write the Chinese
        // character as an escape sequence.
        Assert.Equal("""{"playerName":"安 n","playerLevel":0,"region":"de","profilePicture":3}""", score["playerData"]);

        // The reply held no ranking for the region, so the points moved the player's row there locally.
        var region = Board(LeaderboardMode.Regional);
        // The player was last with 100 points, and 250 more make 350. That lies between rank 17
        // with 400 and the former rank 18 with 300, hence index 17 and rank 18.
        var row = region.RankingData!.Players[17];
        Assert.Equal((RankingState.IncreasedWithNoChange, true, 18u, 350ul),
            (region.RankingState, row.IsPlayer, row.Rank, row.Score));

        // The scripted seasons end one hour after the start, which makes the client ask for new
        // boards.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Run(1);
        var refresh = server.Received(Refresh).Single();
        Assert.Equal(["playerId", "gameId", "countryCode", "lbPlayerData", "leaderboards"], refresh.Names);
        Assert.Equal("US", refresh["countryCode"]);
        // A minute brings exactly one more try, so a failing server is not flooded with requests.
        game.Run(60);
        Assert.Equal(2, server.Received(Refresh).Count);
    });

    [Fact]
    public void Rewards_that_cannot_be_read_keep_no_new_season_out() => Play.Scripted(static (game, server) =>
    {
        server.RunBoards();
        // Two hours past the end of the first season, so the new boards are still live after the
        // jump of one hour.
        var nextEnd = new PlayOptions().StartTime.AddHours(3).ToUnixTimeMilliseconds();
        object[] seasons = [new { id = 13, mode = 2, level = 2, expiresOn = nextEnd }, new { id = 8, mode = 1, expiresOn = nextEnd }];
        // The brackets of the valid list are cut off so that a null can follow its one reward.
        // Rewards and leaderboards are each JSON text inside the JSON, so a fault in one need not
        // spoil the other.
        server[Refresh] = new ScriptedReply(JsonSerializer.Serialize(new
        {
            rewards = $"[{Rewards((LeagueId, 2, 3, 120))[1..^1]}, null]",
            leaderboards = JsonSerializer.Serialize(seasons),
        }));
        game.WaitForLevel();

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Run(1);
        // The null among the rewards must not make the refresh count as failed and be sent again.
        Assert.Single(server.Received(Refresh));
        Assert.Equal((13, LeaderboardState.Live), (Board(LeaderboardMode.League).LeaderboardId, Board(LeaderboardMode.League).State));
        Assert.Equal(8, Board(LeaderboardMode.Regional).LeaderboardId);
    });

    [Fact]
    public void Points_won_during_a_request_follow_it_and_those_of_a_failed_one_do_not() => Play.Scripted(static (game, server) =>
    {
        server.RunBoards();
        server[Score] = ScriptedReply.Hang;
        game.WaitForLevel();
        foreach (var points in new[] { 100, 20, 3 })
        {
            LeaderboardControllerQN.Instance.IncreaseScore(points);
            game.Run(1);
        }
        server[Score] = Reply();
        game.Run(10);
        // The 100 went out at once and are lost with their request. The 20 and 3 waited for it to
        // end and follow together as 23; had the failed points been kept, the second form would
        // say 123. The ten seconds have to cover the time until the client gives up.
        Assert.Equal(["100", "23"], server.Received(Score).Select(form => form["deltaScore"]));
    });

    [Fact]
    public void A_callback_that_fails_is_told_its_answer_once() => Play.Scripted(static (game, server) =>
    {
        server.RunBoards();
        game.WaitForLevel();
        game.ToleratesExceptions = true;
        List<bool> answers = [];
        var request = ZorGmLeaderboard.Instance.GetRankingList(rankings =>
        {
            answers.Add(rankings is not null);
            throw new InvalidOperationException("The screen that asked has gone.");
        }, [LeagueId]);
        CoroutineController.StartCoroutine(request, "FailingCallback");
        game.Run(1);
        // An exception from the callback must not be taken for a failed request, which would call
        // it again with null and add false to the list.
        Assert.Equal([true], answers);
    });

    [Fact]
    public void A_load_that_hangs_gives_up_and_its_late_end_closes_no_other_popup() => Play.Scripted(static (game, server) =>
    {
        server.RunBoards();
        server[Rankings] = ScriptedReply.Hang;
        game.WaitForLevel();
        game.Tap("LeaderboardButton");
        game.WaitFor<LoadingOverlay>();
        game.Tap("NoInternetOverlay/CloseButton");
        game.Tap("SettingsButton");
        // Leaves the abandoned load time to end while the settings are open.
        game.Run(6);
        Assert.IsType<SettingsWithProfilePopup>(Nav.Popup.ActivePopupView);
        Assert.Null(Nav.Overlay.ActiveView);

        game.Tap("SettingsWithProfilePopup/CloseButton");
        // The league gets no ranking, so its tab, which opens first, asks for another try while
        // the region shows its rows.
        server[Rankings] = Reply(Ranking(RegionId, playerRank: 1));
        game.OpenBoards();
        Assert.Contains(game.VisibleTexts(), text => text.Contains("try again"));
        game.ChooseTab("Region");
        Assert.Contains("<b>Rival 2", game.VisibleTexts());

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Run(0.5);
        // The boards' popup does not outlast their season.
        Assert.Null(Nav.Popup.ActiveView);
    });

    // A row that cannot be read is left out, so that the rows below it stand one place higher than their ranks.
    [Theory]
    [InlineData(3, 5, 0)]
    [InlineData(9, 12, 0)]
    [InlineData(2, 19, 0)]
    [InlineData(18, 500, 0)]
    [InlineData(3, 9, 6)]
    [InlineData(4, 8, 2)]
    [InlineData(17, 20, 20)]
    public void A_climb_slides_every_row_to_its_new_place_and_closes_by_itself(int rank, int previousRank, int unreadableRank) =>
        Play.Scripted((game, server) =>
        {
            server.RunBoards();
            server[Score] = Reply(Ranking(LeagueId, rank, previousRank, unreadableRank));
            game.WaitForLevel();
            LeaderboardControllerQN.Instance.IncreaseScore(1);
            var element = game.WaitFor<LeaderboardProgressElement>();
            // The index of the player's final row: rank - 1, or one less if a row above is left
            // out. Rank 4 without rank 2 gives index 2, after ranks 1 and 3.
            var place = rank - (unreadableRank is > 0 && unreadableRank < rank ? 2 : 1);
            Assert.False(element.Scroller.GetCellAtIndex(place)!.Data!.IsPlayer);
            Assert.All(game.RowsInView(), row => Assert.Equal(RankBefore(row), row.PlayerRank));

            // Holds the row positions of the last frame before the list is enabled, as the loop
            // records them before each step.
            var lastSeen = Places();
            for (; !element.Scroller.List.IsEnabled; game.Step())
                lastSeen = Places();
            Assert.Contains(ScriptedReply.PlayerId, lastSeen.Keys);
            // Rows seen in both frames may move by one unit at most, or the change would show as a
            // jump. A row that has just come into view has no earlier position to compare.
            Assert.All(Places().IntersectBy(lastSeen.Keys, row => row.Key),
                row => Assert.Equal(row.Value, lastSeen[row.Key], 1f));
            Assert.Equal((uint)rank, game.RowsInView().Single(row => row.IsPlayer).PlayerRank);

            // The new standings stay for the popup's closing delay of real time, then the popup closes.
            var popup = Assert.IsType<LeaderboardProgressPopupQN>(Nav.Popup.ActiveView);
            game.Run(popup.ClosingDelay - 0.1);
            Assert.Same(popup, Nav.Popup.ActiveView);
            game.RunUntil(() => Nav.Popup.ActiveView is null, limit: 0.6);
            // The same reply arrives again, previous rank included, yet the climb already shown
            // must not open a second popup.
            LeaderboardControllerQN.Instance.IncreaseScore(1);
            game.Run(1);
            Assert.Null(Nav.Popup.ActiveView);

            // Each row that the player passed stood one rank higher.
            uint RankBefore(LeaderboardEntryModelQN row)
            {
                // The board has twenty rows, so a previous rank of 500 is shown as 20.
                if (row.IsPlayer)
                    return (uint)Math.Min(previousRank, 20);
                // Rivals are named after their new rank, so the name still tells it while
                // PlayerRank shows the old one.
                var now = uint.Parse(row.PlayerName["<b>Rival ".Length..], CultureInfo.InvariantCulture);
                // For a climb from 5 to 3, rivals 4 and 5 stood on 3 and 4, and the others stay
                // where they are.
                return now > rank && now <= previousRank ? now - 1 : now;
            }

            static Dictionary<long, float> Places() =>
                Scene.FindAll<LeaderboardPlayerCellElement>().ToDictionary(row => row.Data!.PlayerId, row => row.Node.Position.Y);
        });

    /// <summary>
    /// Without row 2 the player of rank 5 stands at index 3. Judged by position, that would look
    /// like a climb from 5 to 4, so ranks must be compared.
    /// </summary>
    [Fact]
    public void A_row_that_cannot_be_read_above_the_player_is_no_climb() => Play.Scripted(static (game, server) =>
    {
        server.RunBoards();
        server[Score] = Reply(Ranking(LeagueId, playerRank: 5, previousRank: 5, unreadableRank: 2));
        game.WaitForLevel();
        LeaderboardControllerQN.Instance.IncreaseScore(1);
        game.Run(2);
        Assert.Equal(5u, Board(LeaderboardMode.League).RankingData!.Players.Single(row => row.IsPlayer).Rank);
        Assert.False(Nav.Popup.IsShown(GameContentTypes.LeaderboardProgressPopup));
    });

    [Fact]
    public void A_climb_that_closes_itself_leaves_a_popup_opened_above_it() => Play.Scripted(static (game, server) =>
    {
        server.RunBoards();
        server[Score] = Reply(Ranking(LeagueId, playerRank: 3, previousRank: 5));
        game.WaitForLevel();
        LeaderboardControllerQN.Instance.IncreaseScore(1);
        var element = game.WaitFor<LeaderboardProgressElement>();
        game.RunUntil(() => element.Scroller.List.IsEnabled, limit: 10);
        // Opened after the slide, while the closing delay runs. Once it has passed, the progress
        // popup must go and not whichever popup is on top.
        Nav.Popup.Open(GameContentTypes.SettingsWithProfilePopup, NavigationType.Stack);
        game.Run(2);
        Assert.IsType<SettingsWithProfilePopup>(Nav.Popup.ActivePopupView);
        Assert.False(Nav.Popup.IsShown(GameContentTypes.LeaderboardProgressPopup));
    });
}
