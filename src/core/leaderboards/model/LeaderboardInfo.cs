/*
 * Carries one season's settings as a value: init-only properties fix it once built, and two with
 * equal members compare equal.
 */
namespace Slingpop.Leaderboards;

/// <summary>One season of one board.</summary>
public readonly record struct LeaderboardInfo
{
    public int Id { get; init; }

    public DateTime ExpiresOn { get; init; }

    /// <summary>The league, from 1 for the lowest.</summary>
    public uint Level { get; init; }

    public uint GameId { get; init; }

    public LeaderboardMode Mode { get; init; }

    /// <summary>
    /// Null when left unset, as in a default value.
    /// </summary>
    public string Region { get; init; }

    public TotalReward TotalReward { get; init; }

    public int RewardedPlayerCount { get; init; }

    public int PromotionRank { get; init; }

    public int RelegationRank { get; init; }
}
