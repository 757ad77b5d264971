using System.Text.Json;
using System.Text.Json.Serialization;

namespace Slingpop.Leaderboards;

/// <summary>The rewards of one reply of the backend.</summary>
public sealed class RewardCollectionDTO
{
    const string Root = "rewards";

    [JsonPropertyName(Root)]
    public RewardDTO[] Rewards { get; init; } = [];

    /// <exception cref="JsonException">The text is not an array of rewards.</exception>
    public static RewardCollectionDTO Read(string array)
    {
        var collection = Json.Read<RewardCollectionDTO>(ZorJsonUtility.WrapAsObject(Root, array));
        return collection.Rewards.Any(static reward => reward is null)
            ? throw new JsonException("Null is no reward.")
            : collection;
    }
}
