namespace Slingpop.Leaderboards;

/// <summary>A copy of one board for the views. One that is not available has only its mode and its states.</summary>
public sealed record LeaderboardParams(LeaderboardMode Mode, LeaderboardState State, RankingState RankingState)
{
    const uint LowestLeague = 1;

    public uint LeagueLevel { get; init; }

    public DateTime ExpireDateTime { get; init; }

    public IReadOnlyList<LeaderboardEntryModel> LeaderboardEntryData { get; init; } = [];

    /// <summary>-1 when the player has no row.</summary>
    public int PlayerIndex { get; init; }

    public int PlayerPreviousRank { get; init; }

    public int PromotionRank { get; init; }

    public int RelegationRank { get; init; }

    /// <summary>Its season runs and it has rows, however stale.</summary>
    public bool IsAvailable => State == LeaderboardState.Live && RankingState != RankingState.NotInitialized;

    /// <summary>Only a league has zones, and nobody goes down from the lowest.</summary>
    public ZoneLines Zones => Mode == LeaderboardMode.League
        ? new(LeaderboardEntryData.Count, PromotionRank, LeagueLevel == LowestLeague ? ZoneLines.None : RelegationRank)
        : new(LeaderboardEntryData.Count, ZoneLines.None, ZoneLines.None);
}
