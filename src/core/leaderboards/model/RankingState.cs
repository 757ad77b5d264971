namespace Slingpop.Leaderboards;

/// <summary>How fresh a board's rows are.</summary>
public enum RankingState
{
    NotInitialized,
    DataExpired,
    Updated,

    /// <summary>A score was sent, and no ranking came back for it.</summary>
    IncreasedWithNoChange,
}
