using Microsoft.Data.Sqlite;

namespace Slingpop.LocalBackend;

/// <summary>
/// Opens boards, keeps their scores and settles them. There is no timer: a season starts when a player needs one, and is
/// settled, as it stood at its end, when the first player asks for new boards after that.
/// </summary>
sealed class Seasons(Database database, BackendSettings settings, RewardLedger rewards)
{
    const string Everywhere = "";

    // A client sends its profile only with its first score or refresh, and shows its own row from local data.
    readonly string unnamedProfile = Contestant.ProfileOf("Player", settings.CountryCode, picture: 0);

    /// <summary>Settles the seasons that are over, and puts the player on the three running boards.</summary>
    public List<Board> Enter(long playerId, DateTimeOffset now)
    {
        foreach (var board in database.Query($"SELECT * FROM boards WHERE settled = 0", ReadBoard))
        {
            if (board.EndsAt <= now)
                Settle(board);
        }

        var league = database.Query($"SELECT league FROM players WHERE id = {playerId}", row => row.GetInt32(0))[0];
        return
        [
            Join(playerId, BoardMode.World, Everywhere, Board.LowestLevel, now),
            Join(playerId, BoardMode.Regional, settings.CountryCode, Board.LowestLevel, now),
            Join(playerId, BoardMode.League, Everywhere, Math.Min(league, settings.Leaderboards.LeagueCount), now),
        ];
    }

    /// <summary>Those of the named boards that the player is on, running or finished.</summary>
    public List<Board> BoardsOf(long playerId, IEnumerable<int> boardIds) =>
    [
        .. boardIds.SelectMany(id => database.Query(
            $"SELECT boards.* FROM boards JOIN scores ON board_id = id WHERE id = {id} AND player_id = {playerId}", ReadBoard)),
    ];

    public Standings StandingsOf(Board board, DateTimeOffset time) => new(board, PlayersOn(board), Rivals.On(board, time));

    /// <summary>Adds to a player's score, which stops at the largest that can be stored.</summary>
    public void AddScore(Board board, long playerId, long points) => database.Execute($"""
        UPDATE scores SET score = min(score, {long.MaxValue - points}) + {points}
        WHERE board_id = {board.Id} AND player_id = {playerId}
        """);

    Board Join(long playerId, BoardMode mode, string region, int level, DateTimeOffset now)
    {
        var board = database.Query($"""
            INSERT OR IGNORE INTO boards(mode, region, level, starts_at)
            VALUES({mode}, {region}, {level}, {now.ToUnixTimeMilliseconds()});
            SELECT * FROM boards WHERE mode = {mode} AND region = {region} AND level = {level} AND settled = 0
            """, ReadBoard)[0];
        database.Execute($"INSERT OR IGNORE INTO scores(board_id, player_id) VALUES({board.Id}, {playerId})");
        return board;
    }

    void Settle(Board board)
    {
        var standings = StandingsOf(board, board.EndsAt);
        foreach (var player in PlayersOn(board))
        {
            var rank = standings.RankOf(player.Id);
            if (RankReward.For(rank, board.RewardedPlayers, board.TotalReward, settings.RewardMultiplier) is > 0 and var coins)
                rewards.Grant(player.Id, board, rank, coins);
            if (board.Mode == BoardMode.League)
                database.Execute($"UPDATE players SET league = {board.LevelAfterFinishing(rank)} WHERE id = {player.Id}");
        }
        database.Execute($"UPDATE boards SET settled = 1 WHERE id = {board.Id}");
    }

    List<Contestant> PlayersOn(Board board) => database.Query($"""
        SELECT id, score, coalesce(profile, {unnamedProfile}) FROM scores JOIN players ON id = player_id
        WHERE board_id = {board.Id} ORDER BY id
        """, row => new Contestant(row.GetInt64(0), row.GetInt64(1), row.GetString(2)));

    Board ReadBoard(SqliteDataReader row) => new(
        row.GetInt32(0), (BoardMode)row.GetInt32(1), row.GetString(2), row.GetInt32(3),
        DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(4)), settings.Leaderboards);
}
