namespace Slingpop.Content;

/// <summary>A piece that stands at a spot and points somewhere.</summary>
public abstract record PlacedPiece : Piece
{
    const float Up = 90;

    public required Vector2 At { get; init; }

    /// <summary>Where it points, in degrees: 0 is right, 90 is up.</summary>
    public float Angle { get; init => field = Checks.InRange(value, -360, 360); } = Up;

    /// <summary>Adds the mirror image about x = 0.</summary>
    public bool Mirror { get; init; }

    public sealed override Node Build() => Mirror
        ? new Node("Pair").With(Place(BuildUpright(), At, Angle), Place(BuildUpright(), Polyline.Mirrored(At), 180 - Angle))
        : Place(BuildUpright(), At, Angle);

    /// <summary>Moves a node that points up to a spot and a direction, at the depth it has.</summary>
    internal static Node Place(Node upright, Vector2 spot, float angle)
    {
        (upright.PositionXY, upright.Angle) = (spot, angle - Up);
        return upright;
    }

    /// <summary>One copy, at the origin and pointing up.</summary>
    private protected abstract Node BuildUpright();
}
