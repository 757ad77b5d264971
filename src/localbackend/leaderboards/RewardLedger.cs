namespace Slingpop.LocalBackend;

/// <summary>
/// The rewards of finished seasons, on their way to the players. The protocol has no receipt and the client forgets a
/// reward once it is claimed, so a reward is sent again only on evidence that the reply which carried it was not read.
/// </summary>
sealed class RewardLedger(Database database)
{
    const string Owed = "owed";
    const string Offered = "offered";
    const string Delivered = "delivered";

    public sealed record Reward(int Id, BoardMode Mode, int Rank, int Coins);

    public void Grant(long playerId, Board board, int rank, int coins) => database.Execute($"""
        INSERT INTO rewards(player_id, board_id, mode, rank, coins, state)
        VALUES({playerId}, {board.Id}, {board.Mode}, {rank}, {coins}, {Owed})
        """);

    /// <summary>The rewards for an initialize reply. Every start offers them anew until <see cref="ConfirmOffer"/>.</summary>
    public List<Reward> OfferAtStart(long playerId) => Move(playerId, Offered);

    /// <summary>Any leaderboard request is the proof: a client makes none before it has stored its start-up rewards.</summary>
    public void ConfirmOffer(long playerId) =>
        database.Execute($"UPDATE rewards SET state = {Delivered} WHERE player_id = {playerId} AND state = {Offered}");

    /// <summary>
    /// The rewards for a refresh reply. No request need follow one, so they count as delivered at once; but a client that
    /// still holds a finished board has missed the reply that replaced it, and is sent that board's reward again.
    /// </summary>
    public List<Reward> DeliverOnRefresh(long playerId, IEnumerable<int> heldBoardIds)
    {
        foreach (var boardId in heldBoardIds)
            database.Execute($"UPDATE rewards SET state = {Owed} WHERE player_id = {playerId} AND board_id = {boardId}");
        return Move(playerId, Delivered);
    }

    List<Reward> Move(long playerId, string state) => database.Query($"""
        UPDATE rewards SET state = {state} WHERE player_id = {playerId} AND state <> {Delivered}
        RETURNING id, mode, rank, coins
        """, row => new Reward(row.GetInt32(0), (BoardMode)row.GetInt32(1), row.GetInt32(2), row.GetInt32(3)));
}
