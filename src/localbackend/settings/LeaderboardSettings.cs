namespace Slingpop.LocalBackend;

/// <summary>The rules of the seasons and leagues.</summary>
sealed class LeaderboardSettings(SettingsSection section)
{
    public TimeSpan SeasonLength { get; } = TimeSpan.FromMinutes(section.Number("seasonMinutes", min: 0.1, max: 1_000_000));

    /// <summary>The share of its final score that a rival has when the season starts. At 1, rivals stand still.</summary>
    public double RivalHeadStart { get; } = section.Number("rivalHeadStart", min: 0, max: 1);

    public BoardSettings World { get; } = new(section.Section("world"));
    public BoardSettings Regional { get; } = new(section.Section("regional"));

    /// <summary>The lowest league; each one above it is harder and pays more.</summary>
    public BoardSettings League { get; } = new(section.Section("league"));

    public int LeagueCount { get; } = section.Integer("leagueCount", min: 1, max: 20);
    public int PromotedPlayers { get; } = section.Integer("promotedPlayers", min: 1, max: BoardSettings.MaxRivals);
    public int RelegatedPlayers { get; } = section.Integer("relegatedPlayers", min: 0, max: BoardSettings.MaxRivals);
}
