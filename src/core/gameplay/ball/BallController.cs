namespace Slingpop.Gameplay;

/// <summary>A ball: its flight and bounces, slowing or freezing it while the player holds, and the ways to lose it.</summary>
public sealed class BallController : Component, IUpdatable, IFixedUpdatable, IContactListener, ITriggerListener
{
    const float SlowAmount = 10;
    const float SlowestSpeed = 0.5f;
    const float FastestSpeed = 1000;
    const float HitEffectOffset = 0.2f;
    const float NoChanceNoticeSeconds = 2;

    BallMaterialData[] _ballMaterialDatas = [];
    Vector2 _lastFrameVelocity;
    bool _isReleased;
    bool _isSlowed;
    bool _isThrowReady = true;
    int _tempRethrowChance;
    bool _isMainBall;
    bool _patternBreakActive;

    /// <summary>The main ball has spent a rethrow chance.</summary>
    public static event Action? BallRethrowPropagation;

    /// <summary>This ball has spent a rethrow chance, and has the given number left.</summary>
    public event Action<int>? BallThrowReadyPropagation;

    public static float GetDefaultForce => float.Lerp(BallBounce.DefaultForceX, BallBounce.DefaultForceY, 0.5f);

    public required Rigidbody Rigidbody { get; init; }

    public required Node BallModel { get; init; }

    /// <summary>Shown only in flight.</summary>
    public required Node Trail { get; init; }

    /// <summary>Tinted while the ball is slowed.</summary>
    public required IReadOnlyList<Renderer> Renderers { get; init; }

    /// <summary>Left behind when a blade destroys the ball. It stands outside the level, which may end at once.</summary>
    public required Func<Node> DestroyParticle { get; init; }

    public Color SlowColor { get; init; } = Color.Red;

    public int ReRethrowChance { get; init; } = 2;

    internal bool HasCollidedAnyWalls { get; set; }

    LevelBehaviour Level => field ??= Node.GetInParents<LevelBehaviour>();

    BallInputController Slingshot => field ??= Node.FindInChildren<BallInputController>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Node} has no slingshot.");

    bool IsFlying => _isReleased && !Level.IsCompleted;

    public bool IsMainBall() => _isMainBall;

    public void SetMainBall(bool isMainBall) => _isMainBall = isMainBall;

    public int GetTotalRethrowChance() => ReRethrowChance;

    public int GetCurrentRethrowChance() => _tempRethrowChance;

    public void SetCurrentRethrowChance(int chances) => _tempRethrowChance = chances;

    public void IncreaseRethrowChance() => _tempRethrowChance++;

    public void ResetRethrowChance() => _tempRethrowChance = ReRethrowChance;

    /// <returns>False when no chance was left.</returns>
    public bool DecreaseRethrowChance()
    {
        if (_tempRethrowChance == 0)
            return false;
        _tempRethrowChance--;
        return true;
    }

    /// <summary>Starts the flight; the caller gives the ball its speed.</summary>
    public void OnReleased()
    {
        Rigidbody.IsKinematic = false;
        Trail.IsActive = true;
        _isReleased = true;
        Slingshot.IsReleased = true;
        _isThrowReady = false;
    }

    /// <summary>Freezes the ball where it is, for another throw.</summary>
    public void OnThrowReady(int chancesLeft)
    {
        Rigidbody.IsKinematic = true;
        Trail.IsActive = false;
        _isThrowReady = true;
        _isReleased = false;
    }

    /// <summary>A blade has cut the ball.</summary>
    public void PopBall()
    {
        var remains = DestroyParticle();
        remains.PositionXY = Node.PositionXY;
        Scene.Add(remains);
        Node.Vanish();

        if (BallManager.Instance.GetTotatlBall() > 1)
            BallManager.Instance.RemoveBall(this);
        else if (HasCollidedAnyWalls)
            Fail();
        else
            InGamePanel.Find().RefreshBehaviour.OnRefreshButtonClick();
    }

    public void Update()
    {
        if (!IsFlying)
            return;

        if (GameConfig.Instance.IsBallRethrowMechanicActive && !GameConfig.Instance.IsSlowMechanicActive && InputController.IsPressed && DecreaseRethrowChance())
            AnnounceRethrow();
    }

    // Slowed and read before every step rather than once a frame, so that a throw takes the same path at any frame rate.
    public void FixedUpdate()
    {
        if (!IsFlying)
            return;
        if (GameConfig.Instance.IsSlowMechanicActive)
            UpdateSlowing();
        _lastFrameVelocity = Rigidbody.Velocity;
    }

    public void OnContact(Contact contact)
    {
        if (contact.Other.Tag != Tags.Wall || !_isReleased)
            return;

        HasCollidedAnyWalls = true;
        var direction = MirroredDirection(contact.Normal);
        if (!GameConfig.Instance.IsSlowMechanicActive)
            BallPatternDetector.Instance.AddContactPoint(contact.Other.Id);
        if (contact.Other.Node.FindInParents<NonBounceWallBehaviour>() is null)
            Bounce(direction);

        HapticController.Instance.StartHardHaptic();
        ObjectPoolController.Instance.SpawnObject(ObjectName.HitFX, contact.Point + direction * HitEffectOffset);
        ObjectPoolController.Instance.SpawnObject(ObjectName.WallBounceAudio, Node.PositionXY);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.OutOfBounds && _isReleased)
            Lose();
    }

    protected override void Awake()
    {
        _ballMaterialDatas = [.. Renderers.Select(renderer => new BallMaterialData(renderer))];
        ResetRethrowChance();
    }

    protected override void OnEnable()
    {
        LevelBehaviour.LevelCompleted += OnLevelComplete;
        BallThrowReadyPropagation += OnThrowReady;
        BallPatternDetector.PatternDetectedPropagation += TakePatternPrecaution;
        InputController.PointerDown += CheckReThrowAvailability;
    }

    protected override void OnDisable()
    {
        LevelBehaviour.LevelCompleted -= OnLevelComplete;
        BallThrowReadyPropagation -= OnThrowReady;
        BallPatternDetector.PatternDetectedPropagation -= TakePatternPrecaution;
        InputController.PointerDown -= CheckReThrowAvailability;
    }

    // Where two pieces of wall meet, both report the hit: the second must not turn the ball back into the wall.
    Vector2 MirroredDirection(Vector2 normal)
    {
        var direction = _lastFrameVelocity.Normalized();
        return Vector2.Dot(direction, normal) < 0 ? Vector2.Reflect(direction, normal) : direction;
    }

    void Bounce(Vector2 direction)
    {
        if (Rigidbody.IsKinematic)
            return;
        Rigidbody.Velocity = _lastFrameVelocity = BallBounce.Velocity(direction, _patternBreakActive);
        _patternBreakActive = false;
    }

    void UpdateSlowing()
    {
        if (InputController.IsPressed)
        {
            var velocity = Rigidbody.Velocity;
            var speed = Math.Clamp(Math.Abs(velocity.X) - SlowAmount * Time.Delta, SlowestSpeed, FastestSpeed);
            Rigidbody.Velocity = velocity with { X = velocity.X < 0 ? -speed : speed };
        }

        if (_isSlowed != InputController.IsPressed)
            UpdateColor(_isSlowed = InputController.IsPressed);
    }

    void UpdateColor(bool slow)
    {
        if (Rigidbody.IsKinematic)
            return;
        foreach (var material in _ballMaterialDatas)
            material.UpdateColor(slow, SlowColor);
    }

    void AnnounceRethrow()
    {
        BallThrowReadyPropagation?.Invoke(_tempRethrowChance);
        if (_isMainBall)
            BallRethrowPropagation?.Invoke();
    }

    // Balls made by a gate share the main ball's chances; one notice is enough.
    void CheckReThrowAvailability(Vector2 pressPosition)
    {
        if (!_isThrowReady && !Level.IsCompleted && _tempRethrowChance == 0 && _isMainBall)
            NotificationController.Instance.ThrowNotification("No Chance!", NoChanceNoticeSeconds, Color.Red);
    }

    void TakePatternPrecaution() => _patternBreakActive = true;

    void OnLevelComplete(bool success) => Rigidbody.IsKinematic = true;

    void Lose()
    {
        if (BallManager.Instance.GetTotatlBall() > 1)
            BallManager.Instance.RemoveBall(this);
        else
            Fail();
    }

    void Fail()
    {
        if (Level.IsCompleted)
            return;

        if (Level.GetCurrentStarInformation() != StarInfo.None)
        {
            Level.CompleteLevel(true);
            return;
        }
        LevelBehaviour.FailCount++;
        InGameController.Instance.RefreshWithFail();
    }
}
