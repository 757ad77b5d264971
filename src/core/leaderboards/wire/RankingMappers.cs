namespace Slingpop.Leaderboards;

/// <summary>Reads a ranking, and leaves out any row whose player data cannot be read. It may run on any thread.</summary>
public sealed class LeaderboardRankingMapperQN : ObjectMapper<LeaderboardRankingDTO, LeaderboardRankingData>
{
    public override LeaderboardRankingData Map(LeaderboardRankingDTO source) =>
        new(source.LeaderBoardId, [.. source.Players.Select(MapPlayerData).OfType<LeaderboardProfileQN>()])
        {
            LastRank = source.Players.Aggregate(0u, static (last, row) => Math.Max(last, row.Rank)),
        };

    static LeaderboardProfileQN? MapPlayerData(LeaderboardProfileDTO row)
    {
        if (ZorTypeMapper.Map<string, LeaderboardProfileQN?>(row.PlayerProfile) is not { } profile)
        {
            // A JSON null is read well enough: it holds no player.
            if (row.PlayerProfile.Trim() != "null")
                MainThread.Post(() => EngineLog.Error("Can not parse leaderboard profile. " + row.PlayerProfile));
            return null;
        }
        (profile.PlayerId, profile.Rank, profile.Score) = (row.PlayerId, row.Rank, row.Score);
        return profile;
    }
}

/// <summary>Reads the ranking that answers a score, with the rank that the player held before.</summary>
public sealed class IncreaseScoreMapperQN : ObjectMapper<IncreaseScoreDTO, LeaderboardRankingData>
{
    public override LeaderboardRankingData Map(IncreaseScoreDTO source) =>
        ZorTypeMapper.Map<LeaderboardRankingDTO, LeaderboardRankingData>(source) with { PreviousRank = source.PreviousRank };
}
