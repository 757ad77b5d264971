namespace Slingpop.Content;

/// <summary>Balloons that take several hits.</summary>
[PieceKind("tough")]
public sealed record ToughPiece : ScatteredPiece
{
    public int Hits { get; init => field = Checks.InRange(value, 1, 9); } = 2;

    /// <summary>Without one, each balloon draws a new colour at every hit.</summary>
    public BalloonColor? Color { get; init; }

    internal override IEnumerable<MechanicType> Mechanics => [MechanicType.MultipleHitBalloon];

    internal override bool CanWin => true;

    public override Node Build() =>
        new Node("Balloons").With(Spots.Select(placed => BalloonTemplate.Tough(placed.Spot, Color, Hits)));
}
