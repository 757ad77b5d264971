namespace Slingpop.Desktop;

/// <summary>What one run of the game is given, by the flags or by a test.</summary>
public sealed record SessionOptions(string DataDirectory, DesktopSettings Settings)
{
    public bool IsDeveloperMode { get; init; }

    /// <summary>The folder of the level files; without one, the shipped levels.</summary>
    public string? LevelDirectory { get; init; }

    /// <summary>An outside backend's base address. Without one, the session starts the local backend.</summary>
    public string? BackendUrl { get; init; }

    /// <summary>Reads an environment variable.</summary>
    public Func<string, string?> ReadVariable { get; init; } = Environment.GetEnvironmentVariable;
}
