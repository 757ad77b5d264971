namespace Slingpop.Harness;

/// <summary>Plays levels as a player does, with the pointer.</summary>
public static class LevelDriving
{
    const string LevelPrefix = "Level_";

    // A hand pulls past the stop to be sure of a full pull.
    const float Overpull = 1.05f;

    /// <summary>Waits until a level can be played: its panel is up, and the crossfade has gone.</summary>
    public static LevelBehaviour WaitForLevel(this GameDriver game, double limit = 30)
    {
        game.RunUntil(() => IsLevelPlayable, limit);
        return game.Level();
    }

    /// <summary>Waits until the running level has gone and another, or the same one anew, can be played.</summary>
    public static LevelBehaviour WaitForNextLevel(this GameDriver game, double limit = 60)
    {
        var ending = InGameController.Instance.CurrentLevel;
        game.RunUntil(() => InGameController.Instance.CurrentLevel != ending, limit);
        return game.WaitForLevel();
    }

    /// <summary>Leaps to a player level, past the tutorial and the first hints.</summary>
    public static LevelBehaviour GoToLevel(this GameDriver game, int playerLevel) => game.Reload(playerLevel, isTutorial: false);

    /// <summary>Loads a level by its name, which must stand at its own number in the level list.</summary>
    /// <exception cref="InvalidOperationException">Another level stands there.</exception>
    public static LevelBehaviour LoadLevel(this GameDriver game, string entry)
    {
        var level = entry == InGameController.TutorialEntry ? game.Reload(1, isTutorial: true) : game.GoToLevel(int.Parse(entry));
        return game.LevelEntry() == entry
            ? level
            : throw new InvalidOperationException($"{LevelPrefix}{game.LevelEntry()} stands where {LevelPrefix}{entry} was asked for.");
    }

    public static LevelBehaviour Level(this GameDriver game) =>
        InGameController.Instance.CurrentLevel ?? throw new InvalidOperationException("No level is loaded.");

    /// <summary>The running level's name in the level list, such as "12".</summary>
    public static string LevelEntry(this GameDriver game) => game.Level().Node.Name[LevelPrefix.Length..];

    public static BallController Ball(this GameDriver game) =>
        BallManager.Instance.MainBall ?? throw new InvalidOperationException("No ball is in play.");

    /// <summary>Pulls the ball back for a throw, and holds it there.</summary>
    /// <param name="angle">The direction in which it will leave, in degrees: 90 is straight up.</param>
    public static void Aim(this GameDriver game, float angle, float pull = 1)
    {
        const float pixelsPerUnit = 1 / BallInputController.PullPerPixel;
        game.Press(Screen.Center);
        game.MoveTo(Screen.Center - Vectors.Direction(angle) * (pull < 1 ? pull : Overpull) * pixelsPerUnit);
    }

    /// <inheritdoc cref="Aim"/>
    public static void Throw(this GameDriver game, float angle, float pull = 1)
    {
        game.Aim(angle, pull);
        game.Release();
    }

    /// <summary>Waits for a level, and plays the throw that its file stores until the level is completed.</summary>
    public static void WinLevel(this GameDriver game)
    {
        var level = game.WaitForLevel();
        var (angle, pull) = game.Levels.Read(game.LevelEntry()).Throw
            ?? throw new InvalidOperationException($"{level.Node} stores no throw.");
        game.Throw(angle, pull);
        game.RunUntil(() => level.IsCompleted);
    }

    // Between two levels there is nothing to restart: the load that is under way picks up the new values.
    static LevelBehaviour Reload(this GameDriver game, int playerLevel, bool isTutorial)
    {
        var player = PlayerData.Instance;
        (player.PlayerLevel, player.TutorialWatched, player.IsFirstLevelTutorialWatched) = (playerLevel, !isTutorial, true);
        InGameController.Instance.RefreshGame();
        return game.WaitForLevel();
    }

    /// <summary>A level is running, its panel is up, and the crossfade has gone.</summary>
    public static bool IsLevelPlayable =>
        InGameController.Instance.CurrentLevel is { IsCompleted: false }
        && Nav.Panel.ActivePanelView is InGamePanel
        && !CrossfadeBehaviour.Instance.Node.IsActive;
}
