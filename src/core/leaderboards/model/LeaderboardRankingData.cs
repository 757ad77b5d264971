namespace Slingpop.Leaderboards;

/// <summary>The rows of one board, best first.</summary>
/// <param name="PreviousRank">The player's rank before the last score; 0 when that is not known.</param>
public sealed record LeaderboardRankingData(int Id, LeaderboardProfile[] Players, int PreviousRank = 0)
{
    /// <summary>The worst rank that the reply held, with the rows that could not be read and so are not among the players.</summary>
    public uint LastRank { get; init; }
}
