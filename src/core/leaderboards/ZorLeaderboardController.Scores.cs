/*
 * Sends won points to the backend and applies the answer to the boards. IncreaseScore allows one
 * request at a time: it marks the live boards pending, starts the request and calls OnScoreSent,
 * while points that arrive during a request gather in _unsentScore for SendUnsentScore.
 * OnIncreaseScore stores the returned ranking, or adds the points locally when the answer lacks
 * that board.
 */
using TavrinGM;

namespace Slingpop.Leaderboards;

public abstract partial class ZorLeaderboardController<T>
{
    const string IncreaseScoreRoutineKey = "IncreaseScoreRoutine";

    long _unsentScore;

    /// <summary>
    /// Adds points on every running board. Those won during an earlier request go out when it has ended; those of a
    /// request that fails are not sent again, since the backend may have counted them.
    /// </summary>
    public void IncreaseScore(long deltaScore)
    {
        if (!IsReachable || deltaScore == 0)
            return;
        if (IsRunningUnder(IncreaseScoreRoutineKey))
        {
            // The sum is formed in Int128 and capped, so it stops at long.MaxValue instead of
            // wrapping to a negative score.
            _unsentScore = long.CreateSaturating((Int128)_unsentScore + deltaScore);
            // Each such call queues a send, but the first one takes the whole sum. After 30 and 20
            // it sends 50, and the second finds 0 and does nothing.
            CoroutineController.DoAfterCondition(static () => !IsRunningUnder(IncreaseScoreRoutineKey), SendUnsentScore);
            return;
        }

        var boards = GetLeaderboards(LeagueIds.Values).FindAll(static board => board.State == LeaderboardState.Live);
        if (boards.Count == 0)
            return;
        var request = Client.IncreaseScore(
            results => OnIncreaseScore(results, deltaScore, boards), deltaScore, MarkPending(boards));
        CoroutineController.StartCoroutine(request, IncreaseScoreRoutineKey);
        OnScoreSent();
    }

    /// <summary>The boards that take the points are pending from here until the answer.</summary>
    protected abstract void OnScoreSent();

    static void OnIncreaseScore(LeaderboardRankingData[]? results, long delta, List<Leaderboard> boards)
    {
        foreach (var board in boards)
        {
            if (RankingOf(board, results) is { } ranking)
            {
                board.UpdateRanking(ranking);
                Log.Debug($"<color=yellow>Player new rank for {(int)board.Data.Mode}: {board.PlayerRank}</color>");
            }
            else
            {
                // Without an answer it is unknown whether the points counted, so the local rows
                // stay as they are.
                if (results is not null)
                    IncreaseScoreLocal(board, delta, TavGm.PlayerId);
                board.RankingState = RankingState.IncreasedWithNoChange;
                if (results is null or [])
                    board.RefreshStateInfo();
            }
            board.Pending = false;
        }
    }

    static void IncreaseScoreLocal(Leaderboard board, long delta, long playerId)
    {
        var index = board.GetPlayerIndexById(playerId);
        if (index < 0 || board.RankingData is not { Players: var rows })
        {
            Log.Error($"<color=yellow>Can not find player ({playerId}) in leaderboard with id {board.LeaderboardId}.</color>");
            return;
        }
        // Int128 holds the sum without overflow before it is capped to ulong: 100 and 25 give 125.
        // The sort then moves rows, after which index may point to another player.
        rows[index].Score = ulong.CreateSaturating(rows[index].Score + Int128.Abs(delta));
        LeaderboardSort.Sort(rows);
    }

    /// <summary>
    /// The sum is zeroed before the send, because IncreaseScore may store the points again if yet
    /// another request is running.
    /// </summary>
    void SendUnsentScore()
    {
        (var score, _unsentScore) = (_unsentScore, 0);
        IncreaseScore(score);
    }
}
