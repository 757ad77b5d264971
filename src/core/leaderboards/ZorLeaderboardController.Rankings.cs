/*
 * Fetches rankings and turns boards into the LeaderboardParams that callers receive.
 * GetLeaderboardData may start a request through UpdateRankingList, which marks the boards
 * pending; OnUpdateRankingList stores the answer and clears the mark, and that releases the
 * waiting callbacks. GetLeaderboardParams then reads each board as it stands at that moment.
 */
using TavrinGM;

namespace Slingpop.Leaderboards;

public abstract partial class ZorLeaderboardController<T>
{
    const string UpdateRankingsRoutineKey = "UpdateRankingListsRoutine";

    /// <summary>Answers once none of the boards is pending: at once if none is, and never for an id that has no board.</summary>
    /// <param name="callback">Gets one entry for each id, or null on failure.</param>
    /// <param name="tryUpdate">First asks the backend for the rankings that are not fresh.</param>
    public void GetLeaderboardData(Action<List<LeaderboardParams>?> callback, bool tryUpdate, params int[] ids)
    {
        if (!IsInitialized || ids.Length == 0)
        {
            callback(null);
            return;
        }

        // Has to come before the wait below, since DoAfterRankingUpdate answers at once for a
        // board that is not yet pending.
        if (tryUpdate)
            UpdateRankingList(ids);
        var boards = GetLeaderboards(ids);
        var awaited = ids.Length;
        foreach (var board in boards)
        {
            // Boards that are not pending count down inside the loop, so the callback may run
            // before this method returns. With three boards of which one is pending, awaited falls
            // to 1 here and to 0 when that request ends.
            board.DoAfterRankingUpdate((_, _) =>
            {
                if (--awaited == 0)
                    callback(boards.ConvertAll(GetLeaderboardParams));
            });
        }
    }

    protected abstract LeaderboardEntryModel GetLeaderboardEntryParam(Leaderboard board, LeaderboardProfile row);

    static LeaderboardRankingData? RankingOf(Leaderboard board, LeaderboardRankingData[]? rankings) =>
        rankings?.FirstOrDefault(ranking => ranking.Id == board.LeaderboardId);

    static int[] MarkPending(List<Leaderboard> boards)
    {
        boards.ForEach(static board => board.Pending = true);
        return [.. boards.Select(static board => board.LeaderboardId)];
    }

    static void OnUpdateRankingList(LeaderboardRankingData[]? rankings, List<Leaderboard> boards)
    {
        foreach (var board in boards)
        {
            // A plain fetch keeps the previous rank that the board already holds, whereas a score
            // answer is stored with its own.
            if (RankingOf(board, rankings) is { } ranking)
                board.UpdateRanking(ranking with { PreviousRank = board.PlayerPreviousRank });
            else
                board.MarkRankingStale();
            // Comes last, because clearing it raises AfterPending with the states that were set
            // above.
            board.Pending = false;
        }
    }

    void UpdateRankingList(IEnumerable<int> ids)
    {
        // While one ranking request runs, no other is sent; boards that are not pending then
        // answer with what they hold.
        if (!IsReachable || IsRunningUnder(UpdateRankingsRoutineKey))
            return;
        var boards = GetLeaderboards(ids).FindAll(static board => board.RankingState != RankingState.Updated);
        if (boards.Count == 0)
            return;
        var request = Client.GetRankingList(rankings => OnUpdateRankingList(rankings, boards), MarkPending(boards));
        CoroutineController.StartCoroutine(request, UpdateRankingsRoutineKey);
    }

    LeaderboardParams GetLeaderboardParams(Leaderboard board)
    {
        // A failed score request moves the state on even where no ranking has ever arrived.
        if (board.RankingData is not { } ranking)
            return new LeaderboardParams(board.Data.Mode, board.State, RankingState.NotInitialized);

        var states = new LeaderboardParams(board.Data.Mode, board.State, board.RankingState);
        // PlayerIndex counts from 0 and is -1 where the player has no row.
        return !states.IsAvailable ? states : states with
        {
            ExpireDateTime = board.Data.ExpiresOn,
            PlayerIndex = board.GetPlayerIndexById(TavGm.PlayerId),
            PlayerPreviousRank = ranking.PreviousRank,
            LastRank = ranking.LastRank,
            PromotionRank = board.Data.PromotionRank,
            RelegationRank = board.Data.RelegationRank,
            LeagueLevel = board.Data.Level,
            LeaderboardEntryData = Array.ConvertAll(ranking.Players, row => GetLeaderboardEntryParam(board, row)),
        };
    }
}
