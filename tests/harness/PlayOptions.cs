namespace Slingpop.Harness;

/// <summary>The circumstances of one run of the game.</summary>
public sealed record PlayOptions
{
    /// <summary>Without one, the run gets a temporary folder of its own.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>JSON laid over the shipped settings, as a settings file is.</summary>
    public string Settings { get; init; } = "{}";

    /// <summary>Remote settings laid over the local backend's shipped ones, such as <c>{ "oneStarPercent": 80 }</c>.</summary>
    public string? Remote { get; init; }

    /// <summary>The same for the rest of its <c>backend.json</c>, such as <c>{ "countryCode": "DE" }</c>.</summary>
    public string? Backend { get; init; }

    /// <summary>The run starts with no network, until <see cref="GameDriver.Network"/> is switched on.</summary>
    public bool IsOffline { get; init; }

    /// <summary>False leaves the session open on an empty scene, for a body that prepares something and then loads one.</summary>
    public bool LoadsMainScene { get; init; } = true;

    /// <summary>The texts of level files to play in place of the shipped ones, as levels 1, 2 and so on, with no tutorial.</summary>
    public string[]? Levels { get; init; }

    /// <summary>Another folder of level files than the one beside the program.</summary>
    public string? LevelDirectory { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public bool IsDeveloperMode { get; init; }
}
