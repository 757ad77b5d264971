namespace Slingpop.Gameplay;

/// <summary>The root of a running level: it counts the balloons, rates the stars and ends the level.</summary>
public class LevelBehaviour : Component, IUpdatable
{
    // Stored in this order in the player's data.
    static readonly MechanicType[] IntroducedMechanics =
    [
        MechanicType.Bomb, MechanicType.Multiplyer, MechanicType.Rope, MechanicType.Thorn, MechanicType.FreePieces,
        MechanicType.GravityZone, MechanicType.LimitingWall, MechanicType.WallBreakable, MechanicType.MultipleHitBalloon,
        MechanicType.PressurePlateInteractions, MechanicType.WallNonBounce,
    ];

    bool _hasAnnouncedCompletion;

    public static event Action? Started;

    /// <summary>The balloons that remain after a pop, and those that the level began with.</summary>
    public static event Action<int, int>? OnStarChanged;

    /// <summary>Raised the moment the level ends, with its success.</summary>
    public static event Action<bool>? LevelCompleted;

    /// <summary>Raised on a later frame, when all that reacts to <see cref="LevelCompleted"/> has settled.</summary>
    public static event Action<bool, StarInfo>? Completed;

    /// <summary>Lost and restarted attempts at the current level.</summary>
    public static int FailCount { get; set; }

    public required Sky Skybox { get; init; }

    /// <summary>The level has ended or its goal was reached: ball, slingshot and restart button no longer act.</summary>
    public bool IsCompleted { get; set; }

    /// <summary>The player has asked to skip this level, whatever came of it.</summary>
    public bool ClickedSkipButton { get; set; }

    public bool HasKeyBalloon { get; private set; }

    public int InitialBalloonCount { get; private set; }

    public int BalloonCount { get; private set; }

    protected static PlayerData Player => PlayerData.Instance;

    static bool OwesFirstLevelHint =>
        !InGameController.IsTutorialPending && Player.PlayerLevel == 1 && !Player.IsFirstLevelTutorialWatched;

    /// <param name="onInitialized">Must bring up the in-level panel.</param>
    public virtual void Initialize(Action? onInitialized)
    {
        FillMechanicIntroductions();
        Started?.Invoke();
        Sky.Current = Skybox;
        GameController.Instance.ToggleConfettiCam(false);
        InitialBalloonCount = BalloonCount = Node.FindAllInChildren<BalloonBehaviour>().Count;
        PlayFirstTutorial();
        onInitialized?.Invoke();

        if (GameConfig.Instance.SurpriseBoxEnabled)
            HasKeyBalloon = LevelKey.HideIfDue(Node);
        BallPowerupController.OfferIfDue();

        var panel = InGamePanel.Find();
        panel.ToggleStarProgress(false);
        panel.ToggleRestartButton(false);
        panel.ToggleSettingsButton(true);
    }

    public virtual void OnBallReleased() => PlaySecondTutorial();

    /// <summary>Called just before the level is destroyed.</summary>
    public virtual void Dispose() { }

    /// <summary>Called once, as the level ends and before anything hears of it.</summary>
    protected virtual void OnCompleting() { }

    public void PlaySecondTutorial()
    {
        if (!OwesFirstLevelHint)
            return;
        TutorialController.Instance.Play(TutorialType.Hold, null, "Hold to Slow", 1);
        Player.IsFirstLevelTutorialWatched = true;
    }

    public StarInfo GetCurrentStarInformation() => StarBehaviour.GetInfo(BalloonCount, InitialBalloonCount);

    public void CompleteLevel(bool isSuccess)
    {
        var panel = InGamePanel.Find();
        panel.ToggleDoneButtonInteractable(false);
        panel.ToggleRestartButtonInteractable(false);
        Complete(isSuccess, GetCurrentStarInformation());
    }

    public void CompleteLevelWithSkip() => Complete(true, StarInfo.One);

    public void Update()
    {
        if (!DeveloperKeys.WasPressed(Key.O))
            return;
        EngineLog.Info("Bomb:" + Player.MechanicIntroductionTutorialDict[MechanicType.Bomb]);
        EngineLog.Info("Rope:" + Player.MechanicIntroductionTutorialDict[MechanicType.Rope]);
    }

    protected override void OnEnable()
    {
        BalloonBehaviour.BalloonPopped += OnBalloonPopped;
        BallInputController.OnBallReleased += OnBallReleased;
    }

    protected override void OnDisable()
    {
        BalloonBehaviour.BalloonPopped -= OnBalloonPopped;
        BallInputController.OnBallReleased -= OnBallReleased;
    }

    static void FillMechanicIntroductions()
    {
        var introductions = Player.MechanicIntroductionTutorialDict;
        if (introductions.Count == 0)
            EngineLog.Info("<color=red>Mechanic dict filled.</color>");
        foreach (var mechanic in IntroducedMechanics.Where(mechanic => !introductions.ContainsKey(mechanic)))
            introductions.Add(mechanic, false);
    }

    // With the slow mechanic on, the flag stays down so that the hold hint follows the first throw.
    static void PlayFirstTutorial()
    {
        if (!OwesFirstLevelHint)
            return;
        TutorialController.Instance.Play(TutorialType.Drag, null, "拖动并释放", 1);
        if (!GameConfig.Instance.IsSlowMechanicActive)
            Player.IsFirstLevelTutorialWatched = true;
    }

    void OnBalloonPopped(BalloonBehaviour balloon)
    {
        if (balloon.HasKey)
            LevelKey.Collect(balloon.KeyObject);

        BalloonCount--;
        OnStarChanged?.Invoke(BalloonCount, InitialBalloonCount);

        if (BalloonCount <= 0)
            CompleteLevel(true);
        else if (BalloonCount * 100 / InitialBalloonCount <= BallPatternDetector.Instance.RemainBalloonPercentage)
            BallPatternDetector.Instance.StartTimer(true);
    }

    void Complete(bool isSuccess, StarInfo starInfo)
    {
        if (_hasAnnouncedCompletion || !IsRunning)
            return;
        _hasAnnouncedCompletion = true;

        OnCompleting();
        LevelCompleted?.Invoke(isSuccess);
        if (isSuccess)
        {
            GameController.Instance.ToggleConfettiCam(true);
            ConfettiBehaviour.Launch();
            Player.KeyLevelCounter++;
        }
        IsCompleted = true;
        FailCount = 0;
        CoroutineController.DoAfterGivenTime(0, () => Completed?.Invoke(isSuccess, starInfo), ignoreTimeScale: true);
    }
}
