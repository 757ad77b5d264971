namespace Slingpop.Game;

/// <summary>A developer's tool that makes up progress for the level map. The game itself never writes any.</summary>
public sealed class LevelInitializer : SingletonBehaviour<LevelInitializer>
{
    static PlayerData Player => PlayerData.Instance;

    static InGameController Game => InGameController.Instance;

    static IEnumerable<int> LevelNumbers => Game.Levels.Select(int.Parse);

    /// <summary>Keeps the player within the list, and opens the map at their level; at the last, at level 1.</summary>
    public void Initialize()
    {
        if (Player.PlayerLevel < 2)
            return;
        Player.PlayerLevel = Math.Min(Player.PlayerLevel, Game.Levels.Count);
        Game.ChosenCurrentLevel = Player.PlayerLevel == Game.Levels.Count ? 1 : Player.PlayerLevel;
    }

    /// <summary>Also gives every level three stars.</summary>
    public void GoToLevel(int levelToGo)
    {
        Player.LevelStarInfo.Clear();
        foreach (var level in LevelNumbers)
            Player.LevelStarInfo[level] = StarInfo.Three;
        Player.PlayerLevel = levelToGo;
    }

    /// <summary>The first level of the list that lacks a star, or -1.</summary>
    public int GetLowestStarLevel() =>
        LevelNumbers.FirstOrDefault(level => !Player.LevelStarInfo.Contains(new(level, StarInfo.Three)), -1);

    protected override void OnAwake() { }
}
