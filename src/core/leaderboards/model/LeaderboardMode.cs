namespace Slingpop.Leaderboards;

/// <summary>Whom a board ranks: the world, one country, or one league. The numbers are the backend's.</summary>
public enum LeaderboardMode
{
    General = 0,
    Regional = 1,
    League = 2,
}
