namespace Slingpop.Desktop;

/// <summary>What one run of the game is given, by the flags or by a test.</summary>
public sealed record SessionOptions(string DataDirectory, GameSettings Settings)
{
    public bool IsDeveloperMode { get; init; }

    /// <summary>An outside backend's base address. Without one, the session starts the local backend.</summary>
    public string? BackendUrl { get; init; }

    /// <summary>An outside backend's key, which goes before the one in the settings. Not public, to keep it out of this record's text.</summary>
    public string? SecretKey { internal get; init; } = Environment.GetEnvironmentVariable(BackendLink.SecretKeyVariable);
}
