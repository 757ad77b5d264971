using System.Text.Json.Serialization;

namespace Slingpop.Leaderboards;

/// <summary>One row of a ranking, as the backend sends it.</summary>
public sealed class LeaderboardProfileDTO
{
    [JsonPropertyName("playerId")]
    public long PlayerId { get; init; }

    [JsonPropertyName("rank")]
    public uint Rank { get; init; }

    [JsonPropertyName("score")]
    public ulong Score { get; init; }

    /// <summary>The text that the row's owner sent, which may be anything.</summary>
    [JsonPropertyName("playerData")]
    public string PlayerProfile { get; init; } = "";
}
