namespace Slingpop.Leaderboards;

/// <summary>A copy of one board for the views. One that is not available has only its mode and its states.</summary>
public sealed record LeaderboardParams(LeaderboardMode Mode, LeaderboardState State, RankingState RankingState)
{
    const uint LowestLeague = 1;

    public uint LeagueLevel { get; init; }

    public DateTime ExpireDateTime { get; init; }

    public IReadOnlyList<LeaderboardEntryModel> LeaderboardEntryData { get; init; } = [];

    /// <summary>-1 when the player has no row.</summary>
    public int PlayerIndex { get; init; } = -1;

    public int PlayerPreviousRank { get; init; }

    /// <summary>The worst rank on the board, with rows that could not be read and are not among the entries.</summary>
    public uint LastRank { get; init; }

    /// <summary>
    /// The player's row before the last score: behind every row below it whose rank is now at most the previous one. A row
    /// that could not be read is left out of the list, so a rank is not always a place in it. -1 when the player has no row.
    /// </summary>
    public int PreviousPlayerIndex
    {
        get
        {
            if (!HasPlayerRow)
                return -1;
            var index = PlayerIndex;
            while (index + 1 < LeaderboardEntryData.Count && LeaderboardEntryData[index + 1].PlayerRank <= PlayerPreviousRank)
                index++;
            return index;
        }
    }

    /// <summary>The last score moved the player up.</summary>
    public bool HasClimbed => HasPlayerRow && PlayerPreviousRank > LeaderboardEntryData[PlayerIndex].PlayerRank;

    /// <summary>The player's previous rank lies within the board, rather than below its last row.</summary>
    public bool WasPreviousRankListed =>
        HasPlayerRow && PlayerPreviousRank <= Math.Max(LastRank, LeaderboardEntryData[^1].PlayerRank);

    public int PromotionRank { get; init; }

    public int RelegationRank { get; init; }

    bool HasPlayerRow => (uint)PlayerIndex < (uint)LeaderboardEntryData.Count;

    /// <summary>Its season runs and it has rows, however stale.</summary>
    public bool IsAvailable => State == LeaderboardState.Live && RankingState != RankingState.NotInitialized;

    /// <summary>Only a league has zones, and nobody goes down from the lowest.</summary>
    public ZoneLines Zones => Mode == LeaderboardMode.League
        ? new(LeaderboardEntryData.Count, PromotionRank, LeagueLevel == LowestLeague ? ZoneLines.None : RelegationRank)
        : new(LeaderboardEntryData.Count, ZoneLines.None, ZoneLines.None);
}
