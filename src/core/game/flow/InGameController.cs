using TavrinGM;

namespace Slingpop.Game;

/// <summary>Runs one level at a time, and turns however it ends into exactly one end or restart of the game.</summary>
public sealed partial class InGameController(ILevelLibrary library) : SingletonBehaviour<InGameController>
{
    const float PauseBeforeResult = 1;
    const int LeastReward = 100;
    const int GreatestReward = 199;

    bool _isAttemptRunning;

    public static event Action? GameStarted;

    /// <summary>The level is over: with success or not, and whether it was left through the map.</summary>
    public static event Action<bool, bool>? GameEnded;

    public static event Action? GameRefresh;

    /// <summary>Null before the first level and between two levels.</summary>
    public LevelBehaviour? CurrentLevel { get; private set; }

    /// <summary>The current level is the tutorial.</summary>
    bool IsTutorialLoaded { get; set; }

    /// <summary>The position in the level list, from 1, at which the map opens; 0 for none.</summary>
    public int ChosenCurrentLevel { get; set; }

    /// <summary>The positions, from 0, that the map marks as new when it next opens.</summary>
    public List<int> AddedNewLevels { get; } = [];

    public void Initialize(Action? callback)
    {
        BuildLevelList();
        var asset = GetLevelToLoad(PlayerData.Instance.PlayerLevel);
        IsTutorialLoaded = asset.Entry == TutorialEntry;
        CurrentLevel = asset.Build();
        Scene.Add(CurrentLevel.Node);
        CurrentLevel.Initialize(() =>
        {
            Nav.Panel.ChangePanel(GameContentTypes.InGamePanel);
            StartGame();
            callback?.Invoke();
        });
    }

    public void Dispose()
    {
        if (CurrentLevel is not { } level)
            return;
        CurrentLevel = null;
        level.Dispose();

        // Destruction waits for the end of the frame; nothing of the level may act until then.
        level.Node.IsActive = false;
        Tweens.KillUnder(level.Node);
        level.Node.Destroy();
    }

    public void RefreshGame()
    {
        if (EndAttempt())
            GameRefresh?.Invoke();
    }

    /// <summary>Ends a lost attempt at once, with no result screen.</summary>
    public void RefreshWithFail() => InvokeGameEnded(false);

    public void InvokeGameEnded(bool success)
    {
        if (EndAttempt())
            GameEnded?.Invoke(success, false);
    }

    /// <summary>Leaves the level through the map. Whichever level was picked there, the player's own loads next.</summary>
    public void InvokeGameEnded(bool success, int level)
    {
        // The map comes only after the levels with hand hints, so there is no hint to stop.
        if (!EndAttempt(stopsHint: false))
            return;
        InGamePanel.Find().ChangeLevelText();
        GameEnded?.Invoke(success, true);
    }

    public void TutorialWatched() => PlayerData.Instance.TutorialWatched = true;

    // Also once the settings are usable, which offline are the cached ones: the list of levels would otherwise take its
    // order from them and its switches from the defaults, and give a player level another level than online.
    protected override void OnAwake()
    {
        LevelMechanicManager.Instance.EditBannedListByRemoteValue();
        TavGmControllerBase.DoAfterInitialized(LevelMechanicManager.Instance.EditBannedListByRemoteValue);
        TavGm.DoAfterInitialized(LevelMechanicManager.Instance.EditBannedListByRemoteValue);
    }

    static IEnumerator<Wait> ShowResult(bool success, StarInfo stars)
    {
        yield return Wait.Seconds(PauseBeforeResult);
        EngineLog.Info("GameoverPanel");
        var earnedCoin = Chance.Range(LeastReward, GreatestReward + 1);
        Nav.Panel.ChangePanel(new GameOverPanelParams(success, stars, earnedCoin, () => EndGameAfterPopups(success)));
    }

    static void EndGameAfterPopups(bool success)
    {
        if (Nav.Popup.ActivePopupView is not null || !Nav.Popup.IsQueueStackEmpty)
            Nav.Popup.AllPopupsClosed += EndGame;
        else
            EndGame();

        void EndGame()
        {
            Nav.Popup.AllPopupsClosed -= EndGame;
            GameEnded?.Invoke(success, false);
        }
    }

    void StartGame()
    {
        _isAttemptRunning = true;
        LevelBehaviour.Completed += OnLevelCompleted;
        GameStarted?.Invoke();
    }

    /// <returns>False when the attempt had ended already.</returns>
    bool EndAttempt(bool stopsHint = true)
    {
        if (!_isAttemptRunning)
            return false;
        _isAttemptRunning = false;
        LevelBehaviour.Completed -= OnLevelCompleted;
        if (stopsHint)
            TutorialController.Instance.StopActiveTutorial();
        return true;
    }

    void OnLevelCompleted(bool success, StarInfo stars)
    {
        if (EndAttempt())
            CoroutineController.StartCoroutine(ShowResult(success, stars));
    }
}
