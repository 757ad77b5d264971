/*
 * Answers the leaderboard requests by combining the players, their seasons and the reward ledger,
 * and writes the results as JSON. Refresh, GetRankings and IncreaseScore begin with Admit, which
 * identifies the player and confirms the rewards offered at start-up. WriteStartUpMembers makes
 * that offer itself and so does not go through Admit. Both it and Refresh enter the seasons before
 * collecting rewards, since entering may settle a season and grant one.
 */
namespace Slingpop.LocalBackend;

/// <summary>The leaderboard requests and the JSON of their replies.</summary>
sealed class LeaderboardEndpoints(Players players, Seasons seasons, RewardLedger rewards, int gameId)
{
    const string BoardIds = "leaderboards";
    const int LeaderboardRewardSource = 1;

    public void WriteStartUpMembers(long playerId, DateTimeOffset now, Utf8JsonWriter reply)
    {
        var boards = seasons.Enter(playerId, now);
        WriteSeasonMembers(reply, rewards.OfferAtStart(playerId), boards);
    }

    /// <summary>
    /// Boards that the client names are those it still holds. If board 7 has been settled, its
    /// reward is sent again beside the new boards. Without the field nothing is sent again, while
    /// an empty field is refused as malformed.
    /// </summary>
    public void Refresh(Request request, Utf8JsonWriter reply)
    {
        var playerId = Admit(request);
        players.UpdateProfile(request, "lbPlayerData");
        var boards = seasons.Enter(playerId, request.Time);
        var due = rewards.DeliverOnRefresh(playerId, request.Has(BoardIds) ? request.Ids(BoardIds) : []);
        reply.WriteObject(json => WriteSeasonMembers(json, due, boards));
    }

    /// <summary>
    /// Finished boards are included, with rivals' scores as at the season's end. Ids of boards that
    /// the player is not on are dropped, so the reply may be shorter than the request.
    /// </summary>
    public void GetRankings(Request request, Utf8JsonWriter reply) => reply.WriteObjects(
        seasons.BoardsOf(Admit(request), request.Ids(BoardIds)),
        (json, board) => WriteRanking(json, seasons.StandingsOf(board, request.Time)));

    /// <summary>A board whose season is over takes no points and is left out of the reply.</summary>
    public void IncreaseScore(Request request, Utf8JsonWriter reply)
    {
        var playerId = Admit(request);
        var points = request.NonNegative<long>("deltaScore");
        players.UpdateProfile(request, "playerData");
        // Enter settles a board once EndsAt <= now, so the strict comparison here leaves no moment
        // at which a board both takes points and can be settled.
        var running = seasons.BoardsOf(playerId, request.Ids(BoardIds)).Where(board => request.Time < board.EndsAt);
        reply.WriteObjects(running, (json, board) =>
        {
            // Must be read before AddScore. Both standings use the request's time, so rivals stand
            // still between them and the change of rank comes from these points.
            var previousRank = seasons.StandingsOf(board, request.Time).RankOf(playerId);
            seasons.AddScore(board, playerId, points);
            WriteRanking(json, seasons.StandingsOf(board, request.Time));
            json.WriteNumber("previousRank", previousRank);
        });
    }

    /// <summary>
    /// Confirming must precede DeliverOnRefresh, which returns whatever is not yet delivered and
    /// would otherwise send the start-up rewards a second time.
    /// </summary>
    long Admit(Request request)
    {
        var playerId = players.Sender(request);
        rewards.ConfirmOffer(playerId);
        return playerId;
    }

    /// <summary>
    /// Both values are strings that hold a JSON array. With nothing due, "rewards" is left out, but
    /// "leaderboards" is written even so.
    /// </summary>
    void WriteSeasonMembers(Utf8JsonWriter reply, List<RewardLedger.Reward> due, List<Board> boards)
    {
        if (due.Count > 0)
            reply.WriteNested("rewards", json => json.WriteObjects(due, WriteReward));
        reply.WriteNested("leaderboards", json => json.WriteObjects(boards, WriteDescription));
    }

    void WriteDescription(Utf8JsonWriter json, Board board)
    {
        json.WriteNumber("id", board.Id);
        json.WriteNumber("expiresOn", board.EndsAt.ToUnixTimeMilliseconds());
        json.WriteNumber("level", board.Level);
        json.WriteNumber("gameId", gameId);
        json.WriteNumber("mode", (int)board.Mode);
        json.WriteString("region", board.Region);
        json.WriteString("totalReward", $$"""{"soft":{{board.TotalReward}}}""");
        json.WriteNumber("rewardedPlayerCount", board.RewardedPlayers);
        // This and the next member are -1 when the board has no such zone.
        json.WriteNumber("promotionRank", board.PromotionRank);
        json.WriteNumber("relegationRank", board.RelegationRank);
    }

    static void WriteReward(Utf8JsonWriter json, RewardLedger.Reward reward)
    {
        json.WriteNumber("sourceType", LeaderboardRewardSource);
        // The ledger's own id for the reward, not the id of the board that earned it.
        json.WriteNumber("sourceId", reward.Id);
        json.WriteString("reward", $$"""{"mode":{{(int)reward.Mode}},"rank":{{reward.Rank}},"soft":{{reward.Coins}}}""");
    }

    /// <summary>
    /// Writes members into an object that the caller has opened, which lets IncreaseScore add
    /// "previousRank" after them.
    /// </summary>
    static void WriteRanking(Utf8JsonWriter json, Standings standings)
    {
        json.WriteNumber("leaderboardId", standings.Board.Id);
        json.WritePropertyName("players");
        json.WriteObjects(standings.Ranked, static (row, entry) =>
        {
            row.WriteNumber("playerId", entry.Row.Id);
            row.WriteNumber("rank", entry.Rank);
            row.WriteNumber("score", entry.Row.Score);
            row.WriteString("playerData", entry.Row.Profile);
        });
    }
}
