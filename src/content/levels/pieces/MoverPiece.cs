namespace Slingpop.Content;

/// <summary>Carries pieces back and forth.</summary>
[PieceKind("mover")]
public sealed record MoverPiece : CarrierPiece
{
    public enum Direction
    {
        X,
        Y,
    }

    public Direction Axis { get; init; }

    /// <summary>How far it goes against the axis, and how far along it.</summary>
    public Vector2 Range { get; init; } = new(-2, 2);

    /// <summary>Below zero it sets off to the left, or down.</summary>
    public float Speed { get; init => field = Checks.InRange(value, -6, 6); } = 2;

    public override Node Build() => BuildLoad().Named("Mover").With(WallTemplate.MovingBody(), new PlatformPartMovementBehaviour
    {
        Axis = Axis == Direction.X ? Vector2.UnitX : Vector2.UnitY,
        MovementSpeed = Speed,
        Min = Range.X,
        Max = Range.Y,
    });
}
