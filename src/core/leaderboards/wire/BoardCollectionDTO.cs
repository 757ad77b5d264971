using System.Text.Json.Serialization;

namespace Slingpop.Leaderboards;

/// <summary>A bare array from the backend, with one item for each board.</summary>
public abstract class BoardCollectionDTO<TItem>
{
    const string Root = "leaderboards";

    [JsonPropertyName(Root)]
    public TItem[] Leaderboards { get; init; } = [];

    /// <exception cref="System.Text.Json.JsonException">The text is not such an array.</exception>
    public static TCollection Read<TCollection>(string array) where TCollection : BoardCollectionDTO<TItem> =>
        Json.Read<TCollection>(ZorJsonUtility.WrapAsObject(Root, array));
}

public sealed class LeaderboardCollectionDTO : BoardCollectionDTO<LeaderboardInfoDTO>;

public sealed class LeaderboardRankingCollectionDTO : BoardCollectionDTO<LeaderboardRankingDTO>;

public sealed class IncreaseScoreResponseDTO : BoardCollectionDTO<IncreaseScoreDTO>;
