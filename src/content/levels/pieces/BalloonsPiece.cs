namespace Slingpop.Content;

/// <summary>One balloon or a formation of them.</summary>
[PieceKind("balloons")]
public sealed record BalloonsPiece : ScatteredPiece
{
    /// <summary>Dealt to the balloons in turn. Without any, each balloon draws its own.</summary>
    public IReadOnlyList<BalloonColor> Colors { get; init; } = [];

    public BalloonMotion Motion { get; init; }

    internal override bool CanWin => true;

    public override Node Build() => new Node("Balloons").With(
        Spots.Select(placed => BalloonTemplate.Build(placed.Spot, ColorOf(placed.Number), Motion)));

    BalloonColor? ColorOf(int number) => Colors.Count > 0 ? Colors[number % Colors.Count] : null;
}
