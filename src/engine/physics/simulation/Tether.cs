namespace Slingpop.Engine.Physics;

/// <summary>A joint between two bodies. It holds while it is in a scene and both of them run, until it is cut.</summary>
sealed class Tether(Rigidbody first, Rigidbody second, TetherKind kind)
{
    SimulatedTether? _simulated;

    public Rigidbody First => first;

    public Rigidbody Second => second;

    public TetherKind Kind => kind;

    public bool IsCut { get; private set; }

    /// <summary>Where the first body lay as seen from the second when the tether first took hold.</summary>
    public Vector2? Reach { get; set; }

    public void Join(PhysicsScene scene) => _simulated = IsCut ? null : scene.Add(this);

    public void Leave()
    {
        _simulated?.Leave();
        _simulated = null;
    }

    public void Cut()
    {
        IsCut = true;
        Leave();
    }
}
