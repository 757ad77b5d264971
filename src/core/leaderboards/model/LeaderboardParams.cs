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

    /// <summary>
    /// The player's row before the last score: behind every row below it whose rank is now at most the previous one. A row
    /// that could not be read is left out of the list, so a rank is not always a place in it.
    /// </summary>
    public int PreviousPlayerIndex
    {
        get
        {
            var index = PlayerIndex;
            while (index + 1 < LeaderboardEntryData.Count && LeaderboardEntryData[index + 1].PlayerRank <= PlayerPreviousRank)
                index++;
            return index;
        }
    }

    /// <summary>The last score moved the player up.</summary>
    public bool HasClimbed => PlayerIndex >= 0 && PlayerPreviousRank > LeaderboardEntryData[PlayerIndex].PlayerRank;

    public int PromotionRank { get; init; }

    public int RelegationRank { get; init; }

    /// <summary>Its season runs and it has rows, however stale.</summary>
    public bool IsAvailable => State == LeaderboardState.Live && RankingState != RankingState.NotInitialized;

    /// <summary>Only a league has zones, and nobody goes down from the lowest.</summary>
    public ZoneLines Zones => Mode == LeaderboardMode.League
        ? new(LeaderboardEntryData.Count, PromotionRank, LeagueLevel == LowestLeague ? ZoneLines.None : RelegationRank)
        : new(LeaderboardEntryData.Count, ZoneLines.None, ZoneLines.None);
}
