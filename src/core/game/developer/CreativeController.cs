namespace Slingpop.Game;

/// <summary>Tries one wall colour after another on the running level, for recordings.</summary>
public sealed class CreativeController(IReadOnlyList<ColorData> wallColors) : Component
{
    int _currentIndex;

    public void ChangeWallColor()
    {
        _currentIndex = (_currentIndex + 1) % wallColors.Count;
        foreach (var wall in Scene.FindAll<ThemedWall>())
            wall.Paint(wallColors[_currentIndex]);
    }
}
