using System.Text.Json.Serialization;

namespace Slingpop.Leaderboards;

/// <summary>One board's rows in rank order, as the backend sends them.</summary>
public class LeaderboardRankingDTO
{
    [JsonPropertyName("leaderboardId")]
    public int LeaderBoardId { get; init; }

    [JsonPropertyName("players")]
    public LeaderboardProfileDTO[] Players { get; init; } = [];
}

/// <summary>A ranking just after a score was added to it.</summary>
public sealed class IncreaseScoreDTO : LeaderboardRankingDTO
{
    [JsonPropertyName("previousRank")]
    public int PreviousRank { get; init; }
}
