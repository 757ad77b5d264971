/*
 * Checks the rules behind the boards: the split of the reward pot, the slots of the zone lines,
 * generated names and the reading of player rows. The first three call plain functions or objects
 * with no game running. The last needs an empty game, whose log shows which unreadable data was
 * reported.
 */
namespace Slingpop.Tests;

public class LeaderboardRulesTests
{
    /// <summary>
    /// Shares are multiples of ten and fall with the rank, so rounding can miss the pot: 2060, 1590
    /// and 1340 make 4990 of 5000. Ranks past the rewarded ones get 0.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, 1, new[] { 190, 140, 120, 100, 90, 80, 80, 70, 70, 60, 0 })]
    [InlineData(3, 5000, 1, new[] { 2060, 1590, 1340, 0 })]
    [InlineData(1, 100, 2, new[] { 200, 0 })]
    [InlineData(0, 1000, 1, new[] { 0 })]
    public void The_best_ranks_share_the_pot(int rewarded, int pot, float multiplier, int[] coins) =>
        Assert.Equal(coins, coins.Select((_, index) => RankRewards.Of((uint)index + 1, rewarded, pot, multiplier)));

    /// <summary>
    /// A line takes the slot numbered like its rank, counted from 0 with lines included: for 2 and
    /// 4, P is slot 2 and R slot 4. If R would not come after P, it follows directly, as 3 and 1
    /// show. A line with no row below it is dropped, as is one of rank -1.
    /// </summary>
    [Theory]
    [InlineData(2, 4, "0 1 P 2 R 3 4")]
    [InlineData(2, 2, "0 1 P R 2 3 4")]
    [InlineData(3, 1, "0 1 2 P R 3 4")]
    [InlineData(2, 6, "0 1 P 2 3 4")]
    [InlineData(5, 3, "0 1 2 R 3 4")]
    [InlineData(-1, -1, "0 1 2 3 4")]
    public void Zone_lines_never_take_the_place_of_a_row(int promotionRank, int relegationRank, string expected)
    {
        var zones = new ZoneLines(rowCount: 5, promotionRank, relegationRank);
        var slots = Enumerable.Range(0, zones.SlotCount)
            .Select(slot => zones.RowAt(slot)?.ToString() ?? (slot == zones.Promotion ? "P" : "R"));
        Assert.Equal(expected, string.Join(' ', slots));
        // Finding a row's slot and reading that slot back must give the same row, whichever lines
        // lie between.
        Assert.All(Enumerable.Range(0, 5), row => Assert.Equal(row, zones.RowAt(zones.SlotOf(row))));
    }

    [Fact]
    public void A_generated_name_is_two_words_and_perhaps_a_number_and_follows_from_its_seed()
    {
        var names = Enumerable.Range(0, 2000).Select(seed => NameGenerator.GenerateName(17, seed)).ToList();
        Assert.All(names, name => Assert.Matches("^(?=.{6,16}$)([A-Z][a-z]+){2}([1-9][0-9])?$", name));
        Assert.DoesNotContain(names, name => name.StartsWith("Gargoyle") || name.StartsWith("Lightning"));
        Assert.Equal(names[77], NameGenerator.GenerateName(17, 77));
        Assert.True(names.Distinct().Count() > 1500);
    }

    [Fact]
    public void A_row_with_unreadable_player_data_is_left_out() => Play.Empty(static game =>
    {
        var reply = IncreaseScoreResponseDTO.Read<IncreaseScoreResponseDTO>("""
            [{"leaderboardId":5,"previousRank":9,"players":[
              {"playerId":1,"playerData":"{oops"},{"playerId":2,"playerData":"null"},
              {"playerId":77,"rank":4,"score":1200,
               "playerData":"{\"playerName\":\"Ann\",\"profilePicture\":3,\"Rank\":1}"}]}]
            """);
        var ranking = ZorTypeMapper.Map<IncreaseScoreDTO, LeaderboardRankingData>(reply.Leaderboards[0]);

        var row = Assert.IsType<LeaderboardProfileQN>(Assert.Single(ranking.Players));
        Assert.Equal((5, 9), (ranking.Id, ranking.PreviousRank));
        // The rank is 4, from the row itself; the Rank of 1 inside the player data must not
        // override it.
        Assert.Equal((77, 4u, 1200ul, "Ann", 3), (row.PlayerId, row.Rank, row.Score, row.PlayerName, row.ProfilePicture));
        game.Step();
        // A JSON null holds no player, and is no fault.
        var fault = Assert.Single(game.Log, line => line.Text.StartsWith("Can not parse", StringComparison.Ordinal));
        Assert.Equal((LogChannel.Error, "Can not parse leaderboard profile. {oops"), fault);
    });
}
