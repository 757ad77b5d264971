namespace Slingpop.Leaderboards;

/// <summary>Whether a board's season still runs.</summary>
public enum LeaderboardState
{
    Live,
    Expired,
}
