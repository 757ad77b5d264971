namespace Slingpop.Game;

/// <summary>One page of the level map.</summary>
public sealed class MapContentBehaviour : Component
{
    public const int ButtonsPerPage = 15;

    const int NoLevel = 0;

    public IReadOnlyList<MapLevelButtonBehaviour> LevelButtons { get; private set; } = [];

    /// <param name="levelCount">How many of the buttons stand for a level; the rest show the empty look.</param>
    /// <param name="mapIndex">The page's place in the map, from 0.</param>
    public void InitializeButtons(int levelCount, int mapIndex)
    {
        LevelButtons = Node.FindAllInChildren<MapLevelButtonBehaviour>(includeInactive: true);
        foreach (var (index, button) in LevelButtons.Index())
        {
            button.Activity(true);
            button.InitButton(index < levelCount ? mapIndex * ButtonsPerPage + index + 1 : NoLevel);
            button.SetInfo();
        }
    }

    protected override void OnEnable()
    {
        foreach (var button in LevelButtons)
            button.SetInfo();
    }
}
