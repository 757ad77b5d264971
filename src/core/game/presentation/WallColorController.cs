/*
 * Repaints the walls each time a level starts, looking the theme up by name among those given to
 * the constructor.
 */
namespace Slingpop.Game;

/// <summary>Gives the walls of each level the colour theme that the remote settings name.</summary>
public sealed class WallColorController(params ColorData[] wallColors) : Component
{
    const string DefaultTheme = "green";

    protected override void OnEnable() => LevelBehaviour.Started += PaintWalls;

    protected override void OnDisable() => LevelBehaviour.Started -= PaintWalls;

    void PaintWalls()
    {
        // Tries the remote name, then the default; if neither is in the list, the walls keep the
        // colours they have.
        if ((FindTheme(GameConfig.Instance.WallColor) ?? FindTheme(DefaultTheme)) is not { } theme)
            return;
        var level = InGameController.Instance.CurrentLevel?.Node;
        foreach (var wall in level?.FindAllInChildren<ThemedWall>(includeInactive: true) ?? [])
            wall.Paint(theme);
    }

    /// <summary>
    /// Ignores case and outer spaces, so " Green" finds "green". The first match wins.
    /// </summary>
    ColorData? FindTheme(string name) =>
        Array.Find(wallColors, theme => theme.ColorName.Trim().Equals(name.Trim(), StringComparison.OrdinalIgnoreCase));
}
