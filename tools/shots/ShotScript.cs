namespace Slingpop.Tools;

/// <summary>One run of the real game, from a fresh start, that takes pictures along the way.</summary>
sealed record ShotScript(string Name, Action<GameDriver, Photographer> Play)
{
    public PlayOptions Options { get; init; } = new();
}
