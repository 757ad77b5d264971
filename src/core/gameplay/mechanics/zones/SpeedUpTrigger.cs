namespace Slingpop.Gameplay;

/// <summary>A speed gate: it makes a ball half as fast again, or sends it off along its right axis.</summary>
public sealed class SpeedUpTrigger : Component, ITriggerListener
{
    const float SpeedMultiplier = 1.5f;

    public bool ChangeDirection { get; init; }
    public required Func<Node> BoostEffect { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsBall(out var ball))
            return;
        var body = ball.Rigidbody;
        body.Velocity = ChangeDirection ? Node.Right * BallController.GetDefaultForce : body.Velocity * SpeedMultiplier;
        Node.Spawn(BoostEffect);
    }
}
