namespace Slingpop.Gameplay;

/// <summary>A ball's slingshot: the ball follows the drag back from its rest point, and is shot through it on release.</summary>
public sealed class BallInputController : Component
{
    /// <summary>The pull's tuning: world units of pull for one pixel of drag, times the frames of a second.</summary>
    public const float Sensitivity = 0.195f;

    /// <summary>
    /// World units of pull for one pixel of drag. Every drag step counts as one frame of the game's own rate, so that a drag
    /// pulls as far at any frame rate and time scale, and a long frame does not fling the ball.
    /// </summary>
    public const float PullPerPixel = Sensitivity / GameController.FrameRate;

    /// <summary>A pull of this length or less is a change of mind, not a throw.</summary>
    public const float CancelledPull = 0.55f;

    const float FullPull = 1;
    const float CirclePull = 0.2f;

    Vector2 _defaultPos;
    Vector2 _direction;
    float _force;
    bool _oneTimeVibrationOnDragging;
    bool _ballRethrow;

    /// <summary>A throw has left the sling.</summary>
    public static event Action? OnBallReleased;

    public required BallController BallController { get; init; }

    public required Projection Projection { get; init; }

    /// <summary>The band from the rest point to the ball.</summary>
    public required LineRenderer LineRenderer { get; init; }

    /// <summary>Marks the rest point until the first throw. Its first child is the aim circle.</summary>
    public required Node Indicator { get; init; }

    public required Sound PullSound { get; init; }

    public required Sound ThrowSound { get; init; }

    /// <summary>The launch speed of a full pull.</summary>
    public float MaxForce { get; init; } = 15;

    /// <summary>The ball has been shot, and is not frozen for a rethrow.</summary>
    public bool IsReleased
    {
        get;
        set
        {
            field = value;
            if (value)
                Indicator.IsActive = false;
        }
    }

    LevelBehaviour Level => field ??= Node.GetInParents<LevelBehaviour>();

    Node Ball => BallController.Node;

    Node Circle => Indicator.Children[0];

    bool CanAim => !IsReleased && !Level.IsCompleted;

    Vector2 LaunchVelocity => -_direction * _force;

    static bool IsBarredWhileOffline =>
        GameConfig.Instance.IsInternetCheckActive
        && PlayerData.Instance.PlayerLevel >= GameConfig.Instance.InternetCheckLevel
        && !InternetConnectionController.HasConnection;

    protected override void Awake()
    {
        Indicator.PositionXY = _defaultPos = Ball.PositionXY;
        Circle.IsActive = false;
    }

    protected override void OnEnable()
    {
        InputController.PointerDown += OnPointerDown;
        InputController.Dragging += OnDragging;
        InputController.PointerUp += OnPointerUp;
        BallController.BallThrowReadyPropagation += OnThrowReady;
        BallController.BallRethrowPropagation += OnRethrow;
    }

    protected override void OnDisable()
    {
        InputController.PointerDown -= OnPointerDown;
        InputController.Dragging -= OnDragging;
        InputController.PointerUp -= OnPointerUp;
        BallController.BallThrowReadyPropagation -= OnThrowReady;
        BallController.BallRethrowPropagation -= OnRethrow;
    }

    void OnPointerDown(Vector2 pressPosition)
    {
        if (!(IsReleased && Level.IsCompleted))
            InGamePanel.Find().SetAiming(true);
    }

    void OnDragging(Vector2 position, Vector2 delta)
    {
        if (!CanAim)
            return;

        _direction = (_direction + delta * PullPerPixel).ClampLength(FullPull);
        _force = PercentHelper.GetValueFromPercent(PercentHelper.GetPercent(_direction.Length(), 0, FullPull), 0, MaxForce);
        Ball.PositionXY = _defaultPos + _direction;

        if (!_oneTimeVibrationOnDragging)
        {
            _oneTimeVibrationOnDragging = true;
            HapticController.Instance.StartHardHaptic();
            Audio.Play(PullSound);
        }
        ShowAim();
    }

    void OnPointerUp()
    {
        if (!CanAim)
            return;

        _oneTimeVibrationOnDragging = false;
        if (_direction.Length() <= CancelledPull || InputController.WasInterrupted)
        {
            ResetRelease();
        }
        else if (IsBarredWhileOffline)
        {
            Nav.Overlay.Open(CommonContentTypes.NoInternetOverlay);
            ResetRelease();
        }
        else
        {
            Release();
        }
    }

    void Release()
    {
        IsReleased = true;
        HideAim();
        Audio.Play(ThrowSound);
        Ball.TweenPosition(_defaultPos.WithZ(Ball.Position.Z), _direction.Length() / _force)
            .WithEase(Ease.Linear)
            .OnComplete(Launch);
    }

    void Launch()
    {
        if (Level.IsCompleted)
            return;
        BallController.OnReleased();
        BallController.Rigidbody.Velocity = LaunchVelocity;
        _direction = Vector2.Zero;
        OnBallReleased?.Invoke();
    }

    void ResetRelease()
    {
        _direction = Vector2.Zero;
        Ball.PositionXY = _defaultPos;
        HideAim();

        var isMidAttempt = _ballRethrow || BallManager.Instance.GetTotatlBall() > 1;
        if (!(GameConfig.Instance.IsBallRethrowMechanicActive && isMidAttempt))
            InGamePanel.Find().SetAiming(false);
    }

    void ShowAim()
    {
        Circle.IsActive = _direction.Length() >= CirclePull;
        LineRenderer.Points.Clear();
        LineRenderer.Points.AddRange(_defaultPos, Ball.PositionXY);
        if (_direction != Vector2.Zero)
            Projection.SimulateTrajectory(_defaultPos, LaunchVelocity);
    }

    void HideAim()
    {
        Circle.IsActive = false;
        LineRenderer.Points.Clear();
        Projection.Clear();
    }

    void OnThrowReady(int chancesLeft)
    {
        _defaultPos = Ball.PositionXY;
        IsReleased = false;
    }

    void OnRethrow() => _ballRethrow = true;
}
