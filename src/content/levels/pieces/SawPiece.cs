namespace Slingpop.Content;

/// <summary>Spinning saws. They are not solid: what they do not cut passes through.</summary>
[PieceKind("saw")]
public sealed record SawPiece : ScatteredPiece
{
    public BladeTarget Cuts { get; init; }
    public float Radius { get; init => field = Checks.InRange(value, 0.4f, 3); } = 0.65f;

    internal override IEnumerable<MechanicType> Mechanics => [MechanicType.Thorn];

    public override Node Build() => new Node("Saws").With(Spots.Select(placed => BladeTemplate.Saw(placed.Spot, Radius, Cuts)));
}
