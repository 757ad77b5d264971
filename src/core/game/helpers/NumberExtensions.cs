namespace Slingpop.Game;

/// <summary>Operations on numbers that the standard library lacks.</summary>
public static class NumberExtensions
{
    /// <summary>Keeps the value between two edges, which may come in either order.</summary>
    public static float Clamp(this float value, float edge1, float edge2) =>
        Math.Clamp(value, Math.Min(edge1, edge2), Math.Max(edge1, edge2));
}
