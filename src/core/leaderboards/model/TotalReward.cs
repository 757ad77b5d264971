using System.Text.Json.Serialization;

namespace Slingpop.Leaderboards;

/// <summary>The coins that a board's best ranks share.</summary>
public readonly record struct TotalReward([property: JsonPropertyName("soft")] int Soft);
