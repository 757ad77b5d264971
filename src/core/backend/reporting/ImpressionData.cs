using System.Text.Json.Serialization;

namespace TavrinGM.Models;

/// <summary>
/// One or more ads seen from one network in one ad unit. The revenue is in whatever unit the ad service counts.
/// </summary>
public sealed record ImpressionData(
    [property: JsonPropertyName("g")] string AdGroupType,
    [property: JsonPropertyName("n")] string AdNetwork,
    [property: JsonPropertyName("f")] string AdUnitFormat,
    [property: JsonPropertyName("c")] int WatchCount,
    [property: JsonPropertyName("r")] double AdRevenue);
