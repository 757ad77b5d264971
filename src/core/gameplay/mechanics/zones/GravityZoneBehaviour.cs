/*
 * Lists the ball bodies that are inside, by their trigger entries and exits, and accelerates each
 * of them in every physics step.
 */
namespace Slingpop.Gameplay;

/// <summary>A zone in which balls fall along its up axis instead of down.</summary>
public sealed class GravityZoneBehaviour() : MechanicBaseBehaviour(MechanicType.GravityZone), ITriggerListener, IFixedUpdatable
{
    readonly List<Rigidbody> _ballsInside = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsBall(out var ball))
            _ballsInside.Add(ball.Rigidbody);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsBall(out var ball))
            _ballsInside.Remove(ball.Rigidbody);
    }

    public void FixedUpdate()
    {
        var strength = Math.Abs(PhysicsScene.Main.Gravity.Y);
        // The first term cancels gravity, the second replaces it: with gravity (0, -10) and up (1,
        // 0), adding (10, 10) leaves (10, 0).
        foreach (var ball in _ballsInside)
            ball.AddForce((Vector2.UnitY + Node.Up) * strength, ForceMode.Acceleration);
    }
}
