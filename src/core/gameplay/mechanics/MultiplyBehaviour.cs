namespace Slingpop.Gameplay;

/// <summary>A gate that turns the first ball through it into several. Once used, it stays used.</summary>
public sealed class MultiplyBehaviour(Renderer picture)
    : MechanicBaseBehaviour(MechanicType.Multiplyer, picture), ITriggerListener
{
    const float DisposalDelay = 1;

    // Balls on one spot would never part; this much gives them a side to shove each other to.
    const float Stagger = 0.05f;

    bool _isUsed;

    public required int MultiplyValue { get; init; }
    public bool IsDisposable { get; init; } = true;
    public required Text Text { get; init; }

    /// <summary>Builds a subtree with a ball that rests at the given point.</summary>
    public required Func<Vector2, Node> BallTemplate { get; init; }

    public required Func<Node> UseEffect { get; init; }

    public void Dispose() => Node.Destroy();

    public void OnTriggerEnter(Collider other)
    {
        // A ball that is only being pulled back into the gate has no flight to share.
        if (_isUsed || !other.IsBall(out var ball) || ball.Rigidbody.IsKinematic)
            return;
        _isUsed = true;
        Text.IsEnabled = false;
        Node.Spawn(UseEffect);
        if (IsDisposable)
            Node.TweenScale(0, DisposalDelay).WithEase(Ease.InExpo).OnRealTime().OnComplete(Dispose);
        var heading = ball.Rigidbody.Velocity.Angle();
        for (var i = 0; i < MultiplyValue; i++)
            Copy(ball, Vectors.Direction(heading + 90) * Stagger * (i - (MultiplyValue - 1) / 2f));
        BallManager.Instance.RemoveBall(ball);
    }

    protected override void Awake() => Text.Value = $"{MultiplyValue}X";

    void Copy(BallController ball, Vector2 offset)
    {
        var manager = BallManager.Instance;
        var copy = manager.Node.Add(BallTemplate(ball.Node.PositionXY + offset)).FindAllInChildren<BallController>().Single();
        copy.Node.Add(new SpawnedBall());
        manager.AddBall(copy);
        copy.OnReleased();
        manager.TransferMainBallDataToNewBall(ball, copy);
        copy.Rigidbody.AddForce(ball.Rigidbody.Velocity, ForceMode.VelocityChange);
    }
}
