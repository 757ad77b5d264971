using System.Text.Json.Serialization;

namespace TavrinGM.Models;

/// <summary>
/// A stretch of play in seconds, with the JSON of its ads. The key lets the backend know a record that it is sent twice.
/// </summary>
public sealed record SentSessionData(
    [property: JsonPropertyName("k")] string Key,
    [property: JsonPropertyName("d")] int Duration,
    [property: JsonPropertyName("i")] string ImpressionData);
