using System.Text.Json.Serialization;

namespace Slingpop.Leaderboards;

/// <summary>One season of one board, as the backend describes it.</summary>
public sealed class LeaderboardInfoDTO
{
    [JsonPropertyName("id")]
    public int Id { get; init; }

    /// <summary>Unix time in milliseconds.</summary>
    [JsonPropertyName("expiresOn")]
    public long ExpiresOn { get; init; }

    [JsonPropertyName("level")]
    public uint Level { get; init; }

    [JsonPropertyName("gameId")]
    public uint GameId { get; init; }

    [JsonPropertyName("mode")]
    public uint Mode { get; init; }

    [JsonPropertyName("region")]
    public string Region { get; init; } = "";

    /// <summary>The JSON text of a <see cref="Leaderboards.TotalReward"/>.</summary>
    [JsonPropertyName("totalReward")]
    public string TotalReward { get; init; } = "";

    [JsonPropertyName("rewardedPlayerCount")]
    public int RewardedPlayerCount { get; init; }

    [JsonPropertyName("promotionRank")]
    public int PromotionRank { get; init; }

    [JsonPropertyName("relegationRank")]
    public int RelegationRank { get; init; }
}
