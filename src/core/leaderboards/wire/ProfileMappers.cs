namespace Slingpop.Leaderboards;

/// <summary>Reads a player-data text; null when it is not one.</summary>
public sealed class LeaderboardProfileMapperQN : ObjectMapper<string, LeaderboardProfileQN?>
{
    public override LeaderboardProfileQN? Map(string source) =>
        Json.TryRead<LeaderboardProfileQN>(source, out var profile) ? profile : null;
}

/// <summary>Writes a player-data text.</summary>
public sealed class LeaderboardProfileUnmapperQN : ObjectMapper<LeaderboardProfileQN, string>
{
    public override string Map(LeaderboardProfileQN source) => Json.Write(source);
}
