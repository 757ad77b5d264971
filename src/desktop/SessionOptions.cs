namespace Slingpop.Desktop;

/// <summary>What one run of the game is given, by the flags or by a test.</summary>
public sealed record SessionOptions(string DataDirectory, GameSettings Settings)
{
    public bool IsDeveloperMode { get; init; }
}
