namespace Slingpop.Leaderboards;

/// <summary>Where a reward comes from, by the backend's numbers.</summary>
public static class RewardSourceType
{
    public const int Leaderboard = 1;
}
