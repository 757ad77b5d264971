namespace Slingpop.Gameplay;

/// <summary>A pad that launches a ball along its up axis, much faster than any throw.</summary>
public sealed class SpringTrigger : Component, IContactListener, IFixedUpdatable
{
    const float KeptSpeed = 5;
    const float LaunchSpeed = 15;
    const float BounceDuration = 0.25f;

    readonly StepTimer _bounce = new();

    /// <summary>An acceleration that acts for one step, on top of the launch.</summary>
    public float WindForce { get; init; } = 100;

    public required Node CoilSpring { get; init; }
    public required Collider CoilSpringCollider { get; init; }
    public required Func<Node> BounceEffect { get; init; }

    public void OnContact(Contact contact)
    {
        if (_bounce.IsRunning || !contact.Other.IsBall(out var ball))
            return;
        CoilSpring.KillTweens(complete: true);
        CoilSpring.PunchScale(Vector3.UnitY, BounceDuration);
        Node.Spawn(BounceEffect);
        var body = ball.Rigidbody;
        body.Velocity = body.Velocity.Normalized() * KeptSpeed + Node.Up * (WindForce * Time.FixedStep + LaunchSpeed);
        CoilSpringCollider.IsEnabled = false;
        _bounce.Start(BounceDuration);
    }

    public void FixedUpdate()
    {
        if (!_bounce.Tick())
            return;
        CoilSpringCollider.IsEnabled = true;
        HapticController.Instance.StopCustomEndlessHaptic();
    }
}
