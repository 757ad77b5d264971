using System.Text.Json.Serialization;

namespace Slingpop.Leaderboards;

/// <summary>A reward as the backend sends it and as it is stored.</summary>
public sealed record RewardDTO
{
    [JsonPropertyName("sourceType")]
    public int SourceType { get; init; }

    [JsonPropertyName("sourceId")]
    public int SourceId { get; init; }

    /// <summary>The JSON text of the typed reward.</summary>
    [JsonPropertyName("reward")]
    public string Reward { get; init; } = "";

    public static string IdOf(int sourceType, int sourceId) => $"{sourceType}:{sourceId}";

    public string GetId() => IdOf(SourceType, SourceId);

    public override string ToString() => Json.Write(this);
}
