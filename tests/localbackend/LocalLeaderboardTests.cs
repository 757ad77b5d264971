/*
 * Checks the local server's three leaderboards over HTTP: ranks, rivals, scoring, rewards and
 * league changes. StartGame restarts the server and loads the board descriptions into a shared
 * list, from which later requests take their ids. Win adds points, EndSeason moves the clock to
 * the league's expiry, and Refresh or another start then brings rewards and new boards. A reply
 * changes what the client holds only when it goes through Read, and the tests use that to play a
 * client that lost a reply or has not caught up.
 */
using System.Text.Json.Nodes;

namespace Slingpop.Tests;

public sealed class LocalLeaderboardTests : LocalServerRig
{
    /// <summary>
    /// Each serves both as the mode in a reply and as an index into boards, rankings and results,
    /// which works because replies list the boards in this order. The first test asserts that order
    /// for the descriptions.
    /// </summary>
    const int World = 0, Regional = 1, League = 2;
    /// <summary>
    /// Far enough above the rivals that the tests count on it for first place.
    /// </summary>
    const long Unbeatable = 10_000_000;
    /// <summary>
    /// The escaped quotes and non-ASCII letters show whether a profile survives form encoding,
    /// storage and JSON unchanged.
    /// </summary>
    const string Profile = """{"playerName":"小\"明\"","playerLevel":0,"region":"US","profilePicture":3}""";

    /// <summary>The descriptions that the client holds, by mode.</summary>
    List<JsonNode> boards = [];

    /// <summary>
    /// Computed at each use, so it keeps naming the old boards until Read takes over new ones.
    /// </summary>
    string BoardIds => string.Join(',', boards.Select(board => (int)board.At("id")));

    [Fact]
    public async Task A_new_player_starts_last_and_an_ordinary_win_climbs_on_all_three_boards()
    {
        await StartGame();
        Assert.Equal([World, Regional, League], boards.Select(board => (int)board.At("mode")));
        Assert.Equal("US", (string?)boards[Regional]["region"]);
        var ranks = (await Rankings()).Select(OwnRank).ToList();
        Assert.Equal([500, 200, 50], ranks);

        for (var win = 1; win <= 12; win++)
        {
            Now += TimeSpan.FromSeconds(40);
            var results = await Win(1500);
            Assert.All(results, (result, mode) =>
            {
                // Rivals score during the 40 seconds too, so the player may have slipped by up to
                // two ranks since the last win.
                Assert.InRange((int)result.At("previousRank"), ranks[mode], ranks[mode] + 2);
                Assert.True(OwnRank(result) < (int)result.At("previousRank"), $"win {win} passed nobody on board {mode}");
                Assert.Equal((win * 1500, Profile), ((int)OwnRow(result).At("score"), (string?)OwnRow(result)["playerData"]));
            });
            ranks = [.. results.Select(OwnRank)];
        }
    }

    [Fact]
    public async Task Ten_thousand_rivals_are_distinct_and_in_order_and_come_back_after_a_restart_with_higher_scores()
    {
        // 9999 rivals and the player make the 10,000 rows.
        await StartGame("""{ "countryCode": "JP", "leaderboards": { "world": { "rivals": 9999 } } }""");
        var rankings = await Rankings();
        var rows = rankings[World].At("players").Items();
        Assert.Equal(Enumerable.Range(1, 10_000), rows.Select(row => (int)row.At("rank")));
        Assert.Equal(rows.Select(Score).OrderDescending(), rows.Select(Score));
        var profiles = rows.Select(row => row.Nested("playerData")).ToList();
        Assert.Distinct(profiles.Select(profile => (string?)profile["playerName"]));
        Assert.All(profiles, profile => Assert.InRange(profile.At("playerName").ToString().Length, 1, 12));
        Assert.Equal(Enumerable.Range(0, 12), profiles.Select(profile => (int)profile.At("profilePicture")).Distinct().Order());
        Assert.Equal(12, profiles.DistinctBy(profile => (string?)profile["region"]).Count());
        Assert.All(rankings[Regional].At("players").Items(),
            row => Assert.Equal("JP", (string?)row.Nested("playerData")["region"]));

        // Starting without settings leaves backend.json as it was, so the same rivals are
        // expected. They are matched by their profile text, which must therefore be unique and
        // unchanged.
        Now += TimeSpan.FromHours(12);
        await StartGame();
        var later = (await Rankings())[World].At("players").Items().ToDictionary(row => row.At("playerData").ToString(), Score);
        Assert.All(rows, row => Assert.True(later[row.At("playerData").ToString()] >= Score(row)));
        Assert.True(later.Values.Sum() > rows.Sum(Score) * 1.5);
    }

    [Fact]
    public async Task Points_count_once_on_running_boards_only_and_never_overflow()
    {
        // Each id is sent twice and 999 is added, yet three results of 10 points must come back:
        // repeats count once, and 999 yields nothing.
        await StartGame();
        var repeated = await Post("/leaderboard/increaseScore",
            ("leaderboards", $"{BoardIds},{BoardIds},999"), ("playerData", Profile), ("deltaScore", "10"));
        Assert.Equal([10, 10, 10], repeated.Items().Select(result => Score(OwnRow(result))));
        // The player already has 10 points, so a plain sum would wrap to a negative number; the
        // score must stop at the maximum.
        Assert.Equal(long.MaxValue, Score(OwnRow((await Win(long.MaxValue))[World])));

        EndSeason();
        Assert.Empty(await Win(10));
    }

    /// <summary>
    /// The final 0 in each row is the first rank that gets nothing. Shares need not use up the pot:
    /// 2060 + 1590 + 1340 is 4990 of 5000. The multiplier raises the payout but not the pot on
    /// display, so 100 at 2.5 pays 250.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, "1", new[] { 190, 140, 120, 100, 90, 80, 80, 70, 70, 60, 0 })]
    [InlineData(3, 5000, "1", new[] { 2060, 1590, 1340, 0 })]
    [InlineData(1, 100, "2.5", new[] { 250, 0 })]
    [InlineData(0, 100, "1", new[] { 0 })]
    public async Task Each_rank_is_paid_what_its_row_displays(int rewarded, int pot, string multiplier, int[] coinsByRank)
    {
        await Start($$"""
            { "remoteSettings": { "leaderboardRewardMultiplier": {{multiplier}} },
              "leaderboards": { "league": { "rewardedPlayers": {{rewarded}}, "totalReward": {{pot}} } } }
            """);
        // Each rank gets a player of its own: "rank-1" scores 9,999,999, "rank-2" 9,999,998 and so
        // on, so the order of play is the order of ranks.
        for (var rank = 1; rank <= coinsByRank.Length; rank++)
        {
            Read(await Initialize($"rank-{rank}"));
            await Win(Unbeatable - rank);
        }
        Assert.Equal(pot, (int)boards[League].Nested("totalReward").At("soft"));
        EndSeason();

        foreach (var (index, coins) in coinsByRank.Index())
        {
            // Signing in again with the same device id brings back that player's rewards. The
            // other boards may pay as well, so only the league's are compared.
            var paid = Read(await Initialize($"rank-{index + 1}")).Where(reward => reward.Mode == League);
            Assert.Equal(coins > 0 ? [(index + 1, coins)] : [], paid.Select(reward => (reward.Rank, reward.Coins)));
        }
    }

    [Fact]
    public async Task A_reward_from_a_refresh_is_repeated_if_the_reply_was_lost_and_never_once_it_was_read()
    {
        await StartGame();
        await Win(Unbeatable);
        Assert.Empty(Read(await Refresh()));
        EndSeason();

        // This reply is not passed to Read, so the retry sends the same old board ids, as a client
        // would that never received it.
        var lost = await Refresh();
        var retry = await Refresh();
        Assert.Equal(lost.ToJsonString(), retry.ToJsonString());
        var rewards = Read(retry);
        Assert.Equal([World, Regional, League], rewards.Select(reward => reward.Mode).Order());
        Assert.Distinct(rewards.Select(reward => reward.Id));

        Assert.Empty(await StartGame());
        Assert.Empty(Read(await Refresh()));
    }

    [Fact]
    public async Task A_reward_earned_while_away_is_offered_at_each_start_until_the_client_shows_that_it_read_it()
    {
        await StartGame();
        await Win(Unbeatable);
        // Long enough for all three seasons to end with no request in between.
        Now += TimeSpan.FromDays(40);

        var offered = await StartGame();
        Assert.Equal([1, 1, 1], offered.Select(reward => reward.Rank));
        Assert.Equal(2, (int)boards[League].At("level"));
        Assert.Equal(offered, await StartGame());

        // Asking for rankings by the new ids is the only request between the repeated offer and
        // the empty one, so it is what proves that the client read the reply.
        Assert.All(await Rankings(), ranking => Assert.Equal(0, Score(OwnRow(ranking))));
        Assert.Empty(await StartGame());
    }

    [Fact]
    public async Task The_league_changes_exactly_at_the_lines_that_the_client_draws()
    {
        // Each season's level follows from the rank before it: in league 1, rank 11 stays and rank
        // 10 moves up. Rank 40 stays and 41 drops in both higher leagues, although relegationRank
        // reads 41 in league 2 and 40 in league 3. A line of -1 means there is none.
        await StartGame("""{ "leaderboards": { "leagueCount": 3, "rivalHeadStart": 1 } }""");
        (int Level, int PromotionLine, int RelegationLine, int FinalRank)[] seasons =
        [
            (1, 10, -1, 50), (1, 10, -1, 11), (1, 10, -1, 10),
            (2, 10, 41, 40), (2, 10, 41, 41), (1, 10, -1, 1), (2, 10, 41, 1),
            (3, -1, 40, 1), (3, -1, 40, 40), (3, -1, 40, 41), (2, 10, 41, 50),
        ];

        foreach (var season in seasons)
        {
            var rows = (await Rankings())[League].At("players").Items();
            // A season starts from 0 points, so adding a row's score ties with it, and the tie
            // must rank the player first for the expected rank to come out.
            var rank = OwnRank((await Win(Score(rows[season.FinalRank - 1])))[League]);
            var board = boards[League];
            Assert.Equal(season, ((int)board.At("level"), (int)board.At("promotionRank"), (int)board.At("relegationRank"), rank));
            EndSeason();
            // Loads the next season's boards; without it the next round would still use the
            // expired ids.
            Read(await Refresh());
        }
    }

    async Task<List<(int Id, int Mode, int Rank, int Coins)>> StartGame(string? settings = null) => Read(await Start(settings));

    /// <summary>Takes over the boards of a reply, and returns its rewards.</summary>
    List<(int Id, int Mode, int Rank, int Coins)> Read(JsonNode reply)
    {
        boards = reply.Nested("leaderboards").Items();
        var records = reply["rewards"] is null ? [] : reply.Nested("rewards").Items();
        Assert.All(records, record => Assert.Equal(1, (int)record.At("sourceType")));
        return
        [
            .. from record in records
               let reward = record.Nested("reward")
               select ((int)record.At("sourceId"), (int)reward.At("mode"), (int)reward.At("rank"), (int)reward.At("soft")),
        ];
    }

    /// <summary>
    /// Lands exactly on the expiry, which must already count as over. It reads the boards held now,
    /// so call it before Read replaces them.
    /// </summary>
    void EndSeason() => Now = DateTimeOffset.FromUnixTimeMilliseconds((long)boards[League].At("expiresOn"));

    Task<JsonNode> Refresh() => Post("/leaderboard/refreshLeaderboardData",
        ("countryCode", "US"), ("lbPlayerData", Profile), ("leaderboards", BoardIds));

    async Task<List<JsonNode>> Rankings() => (await Post("/leaderboard/getRankingList", ("leaderboards", BoardIds))).Items();

    async Task<List<JsonNode>> Win(long points) => (await Post("/leaderboard/increaseScore",
        ("leaderboards", BoardIds), ("playerData", Profile), ("deltaScore", $"{points}"))).Items();

    /// <summary>
    /// Goes by the player of the last Initialize, and throws if that player is missing or listed
    /// twice.
    /// </summary>
    JsonNode OwnRow(JsonNode ranking) => ranking.At("players").Items().Single(row => (long)row.At("playerId") == PlayerId);

    int OwnRank(JsonNode ranking) => (int)OwnRow(ranking).At("rank");

    static long Score(JsonNode row) => (long)row.At("score");
}
