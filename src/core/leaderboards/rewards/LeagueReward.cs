using System.Text.Json.Serialization;

namespace Slingpop.Leaderboards;

/// <summary>The coins for the rank at which the player finished a season.</summary>
public sealed class LeagueReward(LeaderboardMode mode, int rank, float coin) : CustomRewardBase
{
    [JsonPropertyName("mode")]
    public LeaderboardMode Mode { get; } = mode;

    [JsonPropertyName("rank")]
    public int Rank { get; } = rank;

    [JsonPropertyName("soft")]
    public float Coin { get; private set; } = coin;

    /// <summary>What is paid: a half goes to the even neighbour.</summary>
    public int WholeCoins => int.CreateSaturating(MathF.Round(Coin));

    public override IEnumerable<(string RewardType, float RewardValue)> Enumerate() => [(RewardTypes.SoftCurrency, Coin)];

    public override string GetDescriptor() => $"{Mode}/{Rank}";

    public override bool Validate() => Enum.IsDefined(Mode) && Coin > 0 && float.IsFinite(Coin);

    public override void Merge(CustomRewardBase similarReward) => Coin += ((LeagueReward)similarReward).Coin;
}
