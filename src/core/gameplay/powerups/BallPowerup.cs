namespace Slingpop.Gameplay;

/// <summary>
/// A help for the main ball, whichever that is. Showing its node switches it on; it works from each throw until the ball is
/// frozen for a rethrow or the level is over.
/// </summary>
public abstract class BallPowerup : Component, IUpdatable
{
    Node? _badge;

    /// <summary>What the main ball wears while the powerup is on.</summary>
    public required Func<Node> BadgePrefab { get; init; }

    protected static Node? MainBall => BallManager.Instance.MainBall?.Node;

    public abstract void Initialize();

    // The badge hangs on the ball itself, so that it is drawn exactly where the ball is.
    public void Update()
    {
        if (MainBall is not { } ball || _badge?.Parent == ball)
            return;
        _badge?.Destroy();
        _badge = ball.Add(BadgePrefab());
    }

    protected abstract void Rest();

    protected override void OnEnable()
    {
        BallInputController.OnBallReleased += Initialize;
        BallController.BallRethrowPropagation += Rest;
        LevelBehaviour.LevelCompleted += OnLevelCompleted;
    }

    protected override void OnDisable()
    {
        BallInputController.OnBallReleased -= Initialize;
        BallController.BallRethrowPropagation -= Rest;
        LevelBehaviour.LevelCompleted -= OnLevelCompleted;
        Rest();
        _badge?.Destroy();
        _badge = null;
    }

    void OnLevelCompleted(bool success) => Rest();
}
