namespace Slingpop.Engine.Physics;

/// <summary>A shape that things hit or, as a trigger, pass through. Sizes are world units, whatever the node's scale.</summary>
public abstract class Collider : Component
{
    static int _lastId;

    SimulatedCollider? _simulated;

    private protected Collider() { }

    /// <summary>No other collider of this run has the same.</summary>
    public int Id { get; } = ++_lastId;

    public string Tag { get; set; } = "";

    public bool IsTrigger { get; set => Configure(ref field, value); }

    public Layer Layer { get; set => Configure(ref field, value); }

    /// <summary>From the node to the shape's centre, along the node's axes.</summary>
    public Vector2 Offset { get; set => Configure(ref field, value); }

    /// <summary>The share of speed that a bounce keeps. The greater of the two colliders' counts.</summary>
    public float Restitution { get; set => Configure(ref field, value); }

    /// <summary>The geometric mean of the two colliders' counts, so nothing grips a collider that has none.</summary>
    public float Friction { get; set => Configure(ref field, value); } = 0.4f;

    /// <summary>The nearest body on or above the node. Without one the collider is static.</summary>
    public Rigidbody? Body => Node.FindInParents<Rigidbody>();

    /// <summary>The shape, around its centre. Call <see cref="Reshape"/> after changing it.</summary>
    internal Outline Outline { get; } = new();

    protected override void OnEnable() => _simulated = PhysicsScene.Of(Node).Add(this);

    protected override void OnDisable()
    {
        _simulated?.Leave();
        _simulated = null;
    }

    private protected void Reshape() => _simulated?.Reconfigure();

    void Configure<T>(ref T setting, T value)
    {
        setting = value;
        Reshape();
    }
}
