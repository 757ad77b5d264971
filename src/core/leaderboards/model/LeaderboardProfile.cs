using System.Text.Json.Serialization;
using TavrinGM;

namespace Slingpop.Leaderboards;

/// <summary>A row of a ranking, or the player's own profile. Its JSON is the player-data text.</summary>
public class LeaderboardProfile
{
    [JsonIgnore]
    public long PlayerId { get; set; }

    [JsonIgnore]
    public uint Rank { get; set; }

    [JsonIgnore]
    public ulong Score { get; set; }

    [JsonPropertyName("playerName")]
    public string PlayerName { get; init; } = "";

    [JsonPropertyName("playerLevel")]
    public int PlayerLevel { get; init; }

    [JsonPropertyName("region")]
    public string Region { get; init; } = "";

    public bool IsPlayer => PlayerId == TavGm.PlayerId;
}

/// <summary>This game's profile, which has a picture.</summary>
public sealed class LeaderboardProfileQN : LeaderboardProfile
{
    [JsonPropertyName("profilePicture")]
    public int ProfilePicture { get; init; }
}
