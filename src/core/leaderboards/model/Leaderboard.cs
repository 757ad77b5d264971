using TavrinGM;

namespace Slingpop.Leaderboards;

/// <summary>The client's copy of the board of one mode. It lives for the whole run, through every season.</summary>
public sealed class Leaderboard
{
    static readonly TavLog Log = new(nameof(Leaderboard), DebugLevels.Debug);

    /// <summary>The request that the board was waiting for has ended. Carries the board's id and its states.</summary>
    public event Action<int, RankingState, LeaderboardState>? AfterPending;

    /// <summary>A description has arrived whose season is over already.</summary>
    public event Action? InitiallyExpired;

    public LeaderboardState State { get; set; }

    public RankingState RankingState { get; set; }

    public LeaderboardInfo Data { get; private set; }

    /// <summary>Null until the first ranking arrives; a new season keeps the last one until its own comes.</summary>
    public LeaderboardRankingData? RankingData { get; private set; }

    public double RemainingSeconds { get; set; }

    /// <summary>A request that will update this board is on its way.</summary>
    public bool Pending
    {
        get;
        set
        {
            if (field && !value)
                AfterPending?.Invoke(LeaderboardId, RankingState, State);
            field = value;
        }
    }

    public int LeaderboardId => Data.Id;

    public int PlayerPreviousRank => RankingData?.PreviousRank ?? 0;

    /// <summary>The position of the player's row, from 1; -1 when there is none.</summary>
    public int PlayerRank
    {
        get
        {
            if (GetPlayerIndexById(TavGm.PlayerId) is >= 0 and var index)
                return index + 1;
            EngineLog.Error(RankingData is null
                ? "<color=yellow>Ranking data is not initialized</color>"
                : "<color=yellow>Player not found in the ranking data</color>");
            return -1;
        }
    }

    string ExpireLeaderboardRankingDataKey => "ExpireLeaderboardRankingData_" + (int)Data.Mode;

    public Leaderboard UpdateLeaderboard(LeaderboardInfo info)
    {
        var wasExpired = State == LeaderboardState.Expired;
        Data = info;
        RemainingSeconds = (info.ExpiresOn - TavGm.ServerTimeNow).TotalSeconds;
        if (RemainingSeconds < 0)
        {
            State = LeaderboardState.Expired;
            InitiallyExpired?.Invoke();
        }
        else if (wasExpired)
        {
            (State, RankingState) = (LeaderboardState.Live, RankingState.NotInitialized);
        }
        return this;
    }

    public Leaderboard UpdateRanking(LeaderboardRankingData rankingData)
    {
        (RankingData, RankingState) = (rankingData, RankingState.Updated);
        RefreshStateInfo();
        return this;
    }

    /// <summary>Has the ranking turn stale after a while. A timer that runs already is not started anew.</summary>
    public void RefreshStateInfo()
    {
        if (!CoroutineController.IsCoroutineRunning(ExpireLeaderboardRankingDataKey))
        {
            var lifetime = LeaderboardConfig.Instance.LeaderboardDataExpireDuration;
            CoroutineController.DoAfterGivenTime(
                lifetime, MarkRankingStale, ExpireLeaderboardRankingDataKey, ignoreTimeScale: true);
        }
    }

    public void MarkRankingStale()
    {
        if (RankingState != RankingState.NotInitialized)
            RankingState = RankingState.DataExpired;
    }

    /// <summary>-1 when there is no such row.</summary>
    public int GetPlayerIndexById(long playerId)
    {
        if (RankingData is not null)
            return Array.FindIndex(RankingData.Players, profile => profile.PlayerId == playerId);
        Log.Debug("<color=yellow>Ranking data doesn't initialized</color>");
        return -1;
    }

    /// <summary>Runs the action once: now, or when the board is no longer pending.</summary>
    public void DoAfterRankingUpdate(Action<RankingState, LeaderboardState> action)
    {
        if (Pending)
            AfterPending += RunOnce;
        else
            action(RankingState, State);

        void RunOnce(int id, RankingState rankingState, LeaderboardState state)
        {
            AfterPending -= RunOnce;
            action(rankingState, state);
        }
    }
}
