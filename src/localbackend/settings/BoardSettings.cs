namespace Slingpop.LocalBackend;

/// <summary>The size, strength and prize of one kind of board.</summary>
sealed class BoardSettings(SettingsSection section)
{
    public const int MaxRivals = 10_000;

    public int Rivals { get; } = section.Integer("rivals", min: 0, max: MaxRivals);

    /// <summary>About what the best rival has when the season ends.</summary>
    public int RivalTopScore { get; } = section.Integer("rivalTopScore", min: 1, max: 1_000_000_000);

    public int TotalReward { get; } = section.Integer("totalReward", min: 0, max: 1_000_000);
    public int RewardedPlayers { get; } = section.Integer("rewardedPlayers", min: 0, max: MaxRivals);
}
