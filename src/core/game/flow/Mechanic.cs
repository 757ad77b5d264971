namespace Slingpop.Game;

/// <summary>What the catalogue knows of one level.</summary>
public sealed record Mechanic(string LevelName, Difficulty Difficulty, IReadOnlyList<MechanicType> MechanicTypeList);
