namespace Slingpop.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its node move as one, with the node as the centre of mass. A dynamic body moves its
/// node, and is put wherever game code moves the node. A kinematic body follows its node and pushes what is in the way.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>Making the body kinematic stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value)
                Stop();
            else if (field)
                WakeUp();
            Configure(ref field, value);
        }
    }

    /// <summary>A kinematic body keeps what is set here for the moment it becomes dynamic.</summary>
    public Vector2 Velocity
    {
        get;
        set
        {
            field = value;
            IsSleeping &= value == Vector2.Zero;
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get;
        set
        {
            field = value;
            IsSleeping &= value == 0;
        }
    }

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Configure(ref field, value);
        }
    } = 1;

    /// <summary>Below zero the body rises.</summary>
    public float GravityScale { get; set; } = 1;

    public float LinearDamping { get; set => Configure(ref field, value); }

    public float AngularDamping { get; set => Configure(ref field, value); }

    public bool FreezeRotation { get; set => Configure(ref field, value); }

    /// <summary>Meets other dynamic bodies and triggers along its whole path, not only where each step ends.</summary>
    public bool IsFast { get; set => Configure(ref field, value); }

    /// <summary>A kinematic body that is moved in fixed updates: it is drawn between its steps, as a dynamic one is.</summary>
    public bool MovesInSteps { get; init; }

    /// <summary>At rest, without gravity, until it is woken, pushed or hit. Lying still puts a body to sleep.</summary>
    public bool IsSleeping { get; private set; }

    /// <summary>What game code has asked for since the last step.</summary>
    internal Vector2 PendingAcceleration { get; set; }

    /// <summary>Its part in the simulation, while it runs.</summary>
    internal SimulatedBody? Simulated { get; private set; }

    public void AddForce(Vector2 amount, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.VelocityChange)
            Velocity += amount;
        else if (!IsKinematic)
            PendingAcceleration += mode == ForceMode.Force ? amount / Mass : amount;
        IsSleeping &= amount == Vector2.Zero;
    }

    public void Sleep()
    {
        Stop();
        IsSleeping = true;
    }

    public void WakeUp() => IsSleeping = false;

    protected override void OnEnable() => Simulated = PhysicsScene.Of(Node).Add(this);

    protected override void OnDisable()
    {
        Simulated?.Leave();
        Simulated = null;
    }

    void Stop() => (Velocity, AngularVelocity, PendingAcceleration) = (Vector2.Zero, 0, Vector2.Zero);

    void Configure<T>(ref T setting, T value)
    {
        setting = value;
        Simulated?.Reconfigure();
    }
}
