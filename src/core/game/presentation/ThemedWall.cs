namespace Slingpop.Game;

/// <summary>Marks a wall that takes its colours from the <see cref="WallColorController"/>.</summary>
public sealed class ThemedWall(PathRenderer renderer) : Component
{
    public void Paint(ColorData theme) => (renderer.Color, renderer.Shade) = (theme.Albedo, theme.Shadow);
}
