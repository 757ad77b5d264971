namespace Slingpop.Content;

/// <summary>A piece that moves other pieces. They are placed in the level's coordinates, as they stand at its start.</summary>
public abstract record CarrierPiece : Piece
{
    public required IReadOnlyList<Piece> Pieces { get; init => field = Checks.AtLeast(1, value); }

    internal override IEnumerable<MechanicType> Mechanics => Pieces.SelectMany(piece => piece.Mechanics);

    internal override bool CanWin => Pieces.Any(piece => piece.CanWin);

    private protected Node BuildLoad() => new Node("Load").With(Pieces.Select(piece => piece.Build()));
}
