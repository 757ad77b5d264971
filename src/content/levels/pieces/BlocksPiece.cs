namespace Slingpop.Content;

/// <summary>Loose blocks for the ball to knock about.</summary>
[PieceKind("blocks")]
public sealed record BlocksPiece : ScatteredPiece
{
    public Vector2 Size { get; init => field = Checks.Extent(value); } = new(BlockTemplate.Side);

    /// <summary>Dealt to the blocks in turn.</summary>
    public IReadOnlyList<BalloonColor> Colors { get; init => field = Checks.AtLeast(1, value); } =
        [BalloonColor.Red, BalloonColor.Yellow, BalloonColor.Blue];

    /// <summary>They hang in the air, and drift to a stop when knocked.</summary>
    public bool Floats { get; init; }

    /// <summary>They pop the balloons that they meet.</summary>
    public bool Sharp { get; init; }

    internal override IEnumerable<MechanicType> Mechanics =>
        Sharp ? [MechanicType.FreePieces, MechanicType.Thorn] : [MechanicType.FreePieces];

    public override Node Build()
    {
        var blocks = Spots
            .Select(placed => BlockTemplate.Build(placed.Spot, Size, Colors[placed.Number % Colors.Count], Floats))
            .ToList();
        if (Sharp)
            blocks.ForEach(Sharpen);
        return new Node("Blocks").With([new FreePiecesBehaviour(blocks.Select(block => block.Get<SpriteRenderer>())), .. blocks]);
    }

    void Sharpen(Node block)
    {
        var gold = BladeTemplate.ColorOf(BladeTarget.Balloons);
        block.Get<Collider>().Layer = Layers.LooseBlade;
        block.With(
            BladeTemplate.Behaviour(BladeTarget.Balloons),
            PieceArt.Picture("pieces/hazard-saw", Size * 1.5f, layer: -1, tint: gold).Node);
    }
}
