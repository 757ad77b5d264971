namespace Slingpop.Game;

/// <summary>A level that is ready to be played.</summary>
/// <param name="Mechanics">The mechanics of its pieces, each once.</param>
/// <param name="Build">Makes a new copy of the level, not yet in the scene, and returns its root.</param>
public sealed record LevelAsset(
    string Entry, Difficulty Difficulty, IReadOnlyList<MechanicType> Mechanics, Func<LevelBehaviour> Build);
