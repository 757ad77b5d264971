namespace Slingpop.Gameplay;

/// <summary>Turns its node for ever. Its angle depends only on the physics steps since it began.</summary>
public sealed class PlatformPartRotationBehaviour : Component, IFixedUpdatable
{
    float _initRotation;
    int _steps;

    /// <summary>The seconds that one loop takes.</summary>
    public float RotationTransationTime { get; init; } = 5;

    /// <summary>Counter-clockwise turns in one loop.</summary>
    public float Turns { get; init; } = 1;

    public void FixedUpdate() =>
        Node.LocalAngle = _initRotation + (float)(360.0 * Turns * Time.FixedStep * ++_steps / RotationTransationTime % 360);

    protected override void Awake() => _initRotation = Node.LocalAngle;
}
