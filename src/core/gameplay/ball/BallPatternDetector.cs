namespace Slingpop.Gameplay;

/// <summary>
/// Notices a ball caught in an endless loop: by a repeating cycle of walls, and by a countdown once few balloons are left.
/// It lives in the level, so nothing of it carries into the next attempt.
/// </summary>
public sealed class BallPatternDetector : SingletonBehaviour<BallPatternDetector>, IFixedUpdatable
{
    const int PatternCheckListAvailabilityThreshold = 2;

    static readonly int[] CycleLengths = [5, 4];

    readonly List<int> _ballCollidedObjectInstanceID = [];
    readonly List<bool> _patternCheckList = [];
    bool _isLoopActive;
    bool _isTimerPaused;
    float _currentTimer;

    public static event Action? PatternDetectedPropagation;

    public bool IsColliderBasedPatternDetectionActive { get; init; } = true;

    /// <summary>The contacts that are judged together; a multiple of both cycle lengths.</summary>
    public int ContactStorageSize { get; init; } = 20;

    public bool IsTimeBasedPatternDetectionActive { get; init; } = true;

    /// <summary>The level starts the countdown when no more than this percentage of its balloons is left.</summary>
    public float RemainBalloonPercentage { get; init; } = 10;

    public float TimeWaitToTakeAction { get; init; } = 10;

    public bool IsTimerRunning { get; private set; }

    public void AddContactPoint(int wallId)
    {
        if (!IsColliderBasedPatternDetectionActive)
            return;
        _ballCollidedObjectInstanceID.Add(wallId);
        CheckPattern();
    }

    /// <summary>Judges a full block of contacts, and starts the next one.</summary>
    public void CheckPattern()
    {
        if (_ballCollidedObjectInstanceID.Count != ContactStorageSize)
            return;

        foreach (var length in CycleLengths)
        {
            CompareWindows(length);
            if (_patternCheckList.Count(isRepeat => isRepeat) >= PatternCheckListAvailabilityThreshold)
                Report("<color=red>Collider based PATTERN DETECTED!</color>");
            ResetData(onlyPatternCheckList: true);
        }
        ResetData(onlyPatternCheckList: false);
    }

    public void ResetData(bool onlyPatternCheckList)
    {
        _patternCheckList.Clear();
        if (!onlyPatternCheckList)
            _ballCollidedObjectInstanceID.Clear();
    }

    /// <param name="pIsLoopActive">Start over each time the countdown has run out.</param>
    public void StartTimer(bool pIsLoopActive)
    {
        if (!GameConfig.Instance.IsSlowMechanicActive && !IsTimerRunning)
            (_isLoopActive, IsTimerRunning) = (pIsLoopActive, true);
    }

    public void StopTimer(bool reset)
    {
        if (IsTimerRunning && reset)
            ResetTimer();
        IsTimerRunning = false;
    }

    public void ResetTimer() => (IsTimerRunning, _isTimerPaused, _currentTimer) = (false, false, TimeWaitToTakeAction);

    public void PauseTimer() => _isTimerPaused = true;

    public void ResumeTimer() => _isTimerPaused = false;

    // Counted in physics steps: the pattern break changes the next bounce, so it must come at the same step at any frame rate.
    public void FixedUpdate()
    {
        if (!IsTimeBasedPatternDetectionActive || !IsTimerRunning || _isTimerPaused)
            return;
        _currentTimer -= Time.Delta;
        if (_currentTimer > 0)
            return;

        Report("<color=red>Time based PATTERN DETECTED!</color>");
        ResetTimer();
        if (_isLoopActive)
            StartTimer(true);
    }

    protected override void OnAwake() { }

    protected override void Start()
    {
        _currentTimer = TimeWaitToTakeAction;
        if (InGameController.Instance.CurrentLevel?.Node.FindInChildren<BallController>() is null)
            EngineLog.Info("<color=red>BallController not found!</color>");
        if (CycleLengths.Any(length => ContactStorageSize % length != 0))
            EngineLog.Info("<color=red>Collision based contactStorageSize must divisible by four and five!!!!</color>");
    }

    protected override void OnEnable()
    {
        LevelBehaviour.LevelCompleted += OnLevelCompleted;
        InGameController.GameRefresh += ResetTimer;
        BallController.BallRethrowPropagation += PauseTimer;
        BallInputController.OnBallReleased += ResumeTimer;
    }

    protected override void OnDisable()
    {
        LevelBehaviour.LevelCompleted -= OnLevelCompleted;
        InGameController.GameRefresh -= ResetTimer;
        BallController.BallRethrowPropagation -= PauseTimer;
        BallInputController.OnBallReleased -= ResumeTimer;
    }

    static void Report(string message)
    {
        EngineLog.Info(message);
        PatternDetectedPropagation?.Invoke();
    }

    void OnLevelCompleted(bool success) => ResetTimer();

    void CompareWindows(int cycleLength)
    {
        var windows = _ballCollidedObjectInstanceID.Chunk(cycleLength).ToList();
        _patternCheckList.AddRange(windows.Skip(1).Select(window => window.SequenceEqual(windows[0])));
    }
}
