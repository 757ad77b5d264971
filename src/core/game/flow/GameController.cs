using TavrinGM;
using TavrinServices;

namespace Slingpop.Game;

/// <summary>Boots the game and keeps it going: every end or restart of a level loads the next one behind a crossfade.</summary>
public sealed class GameController : SingletonBehaviour<GameController>, IAppListener
{
    /// <summary>The frames a second that the game is made for, until the live tuner finds what the device reaches.</summary>
    public const int FrameRate = 60;

    bool _isGameRefreshed;

    // The save comes from before a paid win's mark said whether the win was the tutorial's.
    bool _isMarkWithoutKind;

    public static event Action<bool>? Initialized;

    public static event Action? InsufficientFundOccured;

    /// <summary>What shows the confetti of a won level.</summary>
    public required Node ConfettiCam { get; init; }

    public bool IsInitialized
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Initialized?.Invoke(value);
        }
    }

    static PlayerData Player => PlayerData.Instance;

    public void DoAfterInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Initialized += RunOnce;

        void RunOnce(bool isInitialized)
        {
            if (!isInitialized)
                return;
            Initialized -= RunOnce;
            action();
        }
    }

    public void InsufficientFunds() => InsufficientFundOccured?.Invoke();

    public void ToggleConfettiCam(bool isActive) => ConfettiCam.IsActive = isActive;

    public void OnPause(bool paused)
    {
        if (paused)
            PlayerStats.SaveDirtyStats();
    }

    public void OnQuit() => PlayerStats.SaveDirtyStats();

    protected override void OnAwake()
    {
        App.TargetFrameRate = FrameRate;
        _isMarkWithoutKind = !Prefs.Has(StatKeys.PaidWinWasTutorial);
        PlayerStats.Initialize(PlayerData.Stats);
        Layers.Configure(PhysicsScene.Main);
        TavFirebaseController.Initialize();
        TavAdController.Instance.StartBanner();
        Nav.Panel.Open(GameContentTypes.LoadingPanel);
        TavGmControllerBase.DoAfterInitialized(InitializeGame);
    }

    static void AdvancePlayer(bool wasTutorial)
    {
        (Player.PaidWinLevel, Player.PaidWinWasTutorial) = (0, false);
        if (wasTutorial)
            InGameController.Instance.TutorialWatched();
        else if (Player.PlayerLevel < int.MaxValue)
            Player.PlayerLevel++;

        if (Player.PlayerLevel is 2 or 3 or 5)
            ReportLevelReached(Player.PlayerLevel);
    }

    static void ReportLevelReached(int level)
    {
        TavFirebaseController.SendLevelReachedEvent(level);
        TavFacebookController.SendLevelReachedEvent(level);
        TavGMAppsFlyerController.Instance.SendLevelReachedEvent(level);
    }

    // Only what belongs to the ended level stops: a popup that is just opening, for one, must finish.
    static void TearDownLevel()
    {
        InGameController.Instance.Dispose();
        if (Nav.Panel.ActivePanelView is { } panel)
            Tweens.KillUnder(panel.Node);
        Nav.Panel.Close();
        HapticController.Instance.StopCustomEndlessHaptic();
        HapticController.Instance.ResetHaptics();
    }

    void InitializeGame()
    {
        IsInitialized = true;
        ZorRewardsController.NotifyRewards();
        FinishPaidWin();
        LoadMiniGame();
    }

    // The last run paid a win and ended before it went on to the next level, as in the box of chests that follows it.
    // Whether that was the tutorial is taken from the mark, since the tutorial's switch may have turned off; a save from
    // before the mark said so leaves it to the switch.
    void FinishPaidWin()
    {
        if (Player.PaidWinLevel == 0)
            return;
        if (Player.PaidWinLevel == Player.PlayerLevel)
        {
            var wasTutorial = _isMarkWithoutKind ? InGameController.IsTutorialPlayed : Player.PaidWinWasTutorial;
            if (!wasTutorial)
                TavGm.PlayerProgress.StopProgressOfEndedRun();
            AdvancePlayer(wasTutorial);
        }
        (Player.PaidWinLevel, Player.PaidWinWasTutorial) = (0, false);
        PlayerStats.SaveDirtyStats();
    }

    void LoadMiniGame()
    {
        CrossfadeBehaviour.Instance.BeginTransition(static () =>
            InGameController.Instance.Initialize(static () => CrossfadeBehaviour.Instance.EndTransition()));
        InGameController.GameStarted += OnGameStarted;
        InGameController.GameEnded += OnGameEnded;
        InGameController.GameRefresh += OnGameRefresh;
    }

    void StopListening()
    {
        InGameController.GameStarted -= OnGameStarted;
        InGameController.GameEnded -= OnGameEnded;
        InGameController.GameRefresh -= OnGameRefresh;
    }

    // The tutorial has no progress record, and a restarted level keeps the one that its first start opened. A restart of
    // the tutorial keeps nothing, so it must not pass for a restart of the level after it, which would then go unrecorded.
    void OnGameStarted()
    {
        InGameController.GameStarted -= OnGameStarted;
        if (InGameController.IsTutorialPlayed)
        {
            _isGameRefreshed = false;
            return;
        }

        if (_isGameRefreshed)
            _isGameRefreshed = false;
        else
            TavGm.PlayerProgress.StartProgress();
    }

    void OnGameEnded(bool success, bool isExitFromMap)
    {
        if (isExitFromMap)
            TutorialUiBehaviour.Toggle(false);
        StopListening();

        TavAdController.Instance.StartInterstitial();
        if (!Player.FirstLevelCompleted)
            TavAnalyticsController.ReportFirstLevelCompleted();
        Player.FirstLevelCompleted = true;
        if (!InGameController.IsTutorialPlayed && !isExitFromMap)
            TavGm.PlayerProgress.StopProgress(success ? 1 : 0);
        if (success)
            AdvancePlayer(InGameController.IsTutorialPlayed);
        PlayerStats.SaveDirtyStats();

        TearDownLevel();
        LoadMiniGame();
    }

    void OnGameRefresh()
    {
        StopListening();
        TearDownLevel();
        _isGameRefreshed = true;
        LoadMiniGame();
    }
}
