/*
 * Pulls balloons through a trigger circle that is kept on the main ball. Awake attaches the
 * circle, Initialize moves it to the ball and enables it, and from then on the enter and exit
 * callbacks maintain the list of bodies that FixedUpdate pushes in each physics step. Rest ends
 * the pull and gives back the kinematic state that was taken from balloons still inside.
 */
namespace Slingpop.Gameplay;

/// <summary>Pulls the balloons that are near the flying ball towards it, even those that otherwise hold still.</summary>
public sealed class MagnetPowerup : BallPowerup, IFixedUpdatable, ITriggerListener
{
    const float MagnetForce = 10;
    const float MagnetRadius = 8;

    // Switched on with the throw, so that the balloons which are near from the start enter it too.
    readonly CircleCollider _field = new(MagnetRadius) { IsTrigger = true, IsEnabled = false };
    readonly List<Rigidbody> _balloonsRigidbody = [];
    readonly List<Rigidbody> _kinematicBalloons = [];

    public required Sound PullSound { get; init; }

    public override void Initialize()
    {
        FollowBall();
        _field.IsEnabled = true;
        Audio.Play(PullSound);
    }

    public void FixedUpdate()
    {
        FollowBall();
        // The direction is normalized, so distance does not weaken the pull.
        foreach (var balloon in _balloonsRigidbody)
            balloon.AddForce((Node.PositionXY - balloon.Node.PositionXY).Normalized() * MagnetForce);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (BalloonBodyOf(other) is not { } balloon)
            return;
        _balloonsRigidbody.Add(balloon);
        // Read before the flag is cleared below, or no balloon would be recorded as kinematic and
        // made so again on exit or in Rest.
        if (balloon.IsKinematic)
            _kinematicBalloons.Add(balloon);
        balloon.IsKinematic = false;
    }

    public void OnTriggerExit(Collider other)
    {
        if (BalloonBodyOf(other) is not { } balloon)
            return;
        _balloonsRigidbody.Remove(balloon);
        if (_kinematicBalloons.Remove(balloon))
            balloon.IsKinematic = true;
    }

    protected override void Awake() => Node.Add(_field);

    protected override void Rest()
    {
        _field.IsEnabled = false;
        _kinematicBalloons.ForEach(balloon => balloon.IsKinematic = true);
        _kinematicBalloons.Clear();
        _balloonsRigidbody.Clear();
    }

    static Rigidbody? BalloonBodyOf(Collider collider) => collider.Node.Find<BalloonTrigger>() is null ? null : collider.Body;

    void FollowBall()
    {
        if (MainBall is { } ball)
            Node.PositionXY = ball.PositionXY;
    }
}
