namespace Slingpop.Harness;

/// <summary>The circumstances of one run of the game.</summary>
public sealed record PlayOptions
{
    /// <summary>Without one, the run gets a temporary folder of its own.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>JSON laid over the shipped settings, as a settings file is.</summary>
    public string Settings { get; init; } = "{}";

    public int Seed { get; init; } = 1;

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public bool IsDeveloperMode { get; init; }
}
