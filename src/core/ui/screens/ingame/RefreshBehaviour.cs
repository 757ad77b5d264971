namespace Slingpop.Screens;

/// <summary>The restart button: its action, and the pulse that points it out when an attempt drags on.</summary>
public sealed class RefreshBehaviour : Component, IUpdatable
{
    const float PulseScale = 1.15f;
    const float PulseDuration = 0.75f;

    float _levelTimer;
    Tween? _refreshButtonScaleUpSequence;
    Vector3 _refreshButtonInitScale;

    /// <summary>Seconds of game time, counted while the button shows.</summary>
    public float RefreshButtonScaleUpStartThreshold { get; init; } = 45;

    bool IsRefreshButtonAnimationStarted => _refreshButtonScaleUpSequence is { IsActive: true };

    public void OnRefreshButtonClick()
    {
        if (InGameController.Instance.CurrentLevel is not { IsCompleted: false })
            return;
        StopPulse();
        LevelBehaviour.FailCount++;
        InGameController.Instance.RefreshGame();
    }

    public void AnimateRefreshButton() => _refreshButtonScaleUpSequence = new Sequence(Node)
        .Append(Node.TweenScale(_refreshButtonInitScale * PulseScale, PulseDuration))
        .Append(Node.TweenScale(_refreshButtonInitScale, PulseDuration))
        .WithLoops(Tween.Forever);

    public void ResetTimer()
    {
        _levelTimer = 0;
        StopPulse();
    }

    public void Update()
    {
        _levelTimer += Time.Delta;
        if (_levelTimer >= RefreshButtonScaleUpStartThreshold && !IsRefreshButtonAnimationStarted)
            AnimateRefreshButton();
    }

    protected override void Awake() => _refreshButtonInitScale = Node.LocalScale;

    protected override void OnEnable()
    {
        LevelBehaviour.LevelCompleted += OnLevelCompleted;
        InGameController.GameRefresh += ResetTimer;
        InGameController.GameEnded += OnGameEnded;
    }

    protected override void OnDisable()
    {
        LevelBehaviour.LevelCompleted -= OnLevelCompleted;
        InGameController.GameRefresh -= ResetTimer;
        InGameController.GameEnded -= OnGameEnded;
        StopPulse();
    }

    void OnLevelCompleted(bool success) => ResetTimer();

    // A lost attempt and a way out through the map end the level with no completion, and the next attempt starts afresh.
    void OnGameEnded(bool success, bool isExitFromMap) => ResetTimer();

    void StopPulse()
    {
        if (_refreshButtonScaleUpSequence is null)
            return;
        _refreshButtonScaleUpSequence.Kill();
        _refreshButtonScaleUpSequence = null;
        Node.LocalScale = _refreshButtonInitScale;
    }
}
