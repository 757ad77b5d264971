namespace Slingpop.Gameplay;

/// <summary>Moves its node back and forth along an axis. Its place depends only on the physics steps since it began.</summary>
public sealed class PlatformPartMovementBehaviour : Component, IFixedUpdatable
{
    Vector3 _initPosition;
    int _steps;

    /// <summary>A unit vector.</summary>
    public required Vector2 Axis { get; init; }

    /// <summary>Units a second. Below zero it sets off against the axis.</summary>
    public float MovementSpeed { get; init; } = 5;

    /// <summary>How far it goes against the axis; the sign does not count.</summary>
    public float Min { get; init => field = Math.Abs(value); } = 3;

    /// <summary>How far it goes along the axis; the sign does not count.</summary>
    public float Max { get; init => field = Math.Abs(value); } = 3;

    public void FixedUpdate()
    {
        var span = Min + Max;
        if (span == 0)
            return;
        var unfolded = Min + (double)MovementSpeed * Time.FixedStep * ++_steps;
        var fromLowEnd = (float)Math.Abs(Math.IEEERemainder(unfolded, 2 * span));
        Node.LocalPosition = _initPosition + Axis.WithZ() * (fromLowEnd - Min);
    }

    protected override void Awake() => _initPosition = Node.LocalPosition;
}
