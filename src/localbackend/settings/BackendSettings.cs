namespace Slingpop.LocalBackend;

/// <summary>The checked content of the settings file, fixed for the server's run.</summary>
sealed class BackendSettings(SettingsSection file)
{
    static readonly string[] GameSwitches =
        ["trackProgress", "pushEnabled", "liveTuneEnabled", "leaderboardEnabled", "legacyMarketingEnabled"];

    public string CountryCode { get; } = file.CountryCode("countryCode");

    /// <summary>Null leaves the choice to the client's own frame-rate measurement.</summary>
    public int? QualitySetting { get; } = file.Has("qualitySetting") ? file.Integer("qualitySetting", min: 1, max: 10) : null;

    public string GameSettingsJson { get; } = CheckGameSettings(file.Section("gameSettings")).ToJson();

    public string RemoteSettingsJson { get; } = file.Section("remoteSettings").ToJson();

    /// <summary>The remote setting by which the client scales the rewards that it displays.</summary>
    public float RewardMultiplier { get; } =
        (float)file.Section("remoteSettings").Number("leaderboardRewardMultiplier", min: 0, max: 100);

    public LeaderboardSettings Leaderboards { get; } = new(file.Section("leaderboards"));

    // The client rejects the whole initialize reply when one of these has the wrong type.
    static SettingsSection CheckGameSettings(SettingsSection game)
    {
        game.Number("minClientVersion", min: 0, max: 1_000_000);
        foreach (var name in GameSwitches)
            game.Switch(name);
        return game;
    }
}
