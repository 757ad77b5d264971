namespace Slingpop.Game;

/// <summary>A colour theme of the walls.</summary>
public sealed record ColorData(string ColorName, Color Albedo, Color Shadow);
