namespace Slingpop.Content;

/// <summary>A dripping wall that stops the ball dead.</summary>
[PieceKind("goo")]
public sealed record GooPiece : CoursePiece
{
    const float DripWidth = 1.1f;
    const float DripHeight = 0.55f;

    static readonly Color Goo = Theme.Purple.Face;

    internal override IEnumerable<MechanicType> Mechanics => [MechanicType.WallNonBounce];

    public override Node Build() => new Node("Goo").With(Lines.Select(Wall));

    Node Wall(List<Vector2> line)
    {
        var wall = WallTemplate.InOnePiece(line, Thickness, Goo);
        var drips = WallTemplate.Trim(DrippingDown(line), DripWidth, Depths.Step, width => new()
        {
            Sprite = Sprite.Get("pieces/goo-drip"),
            Size = new(width, DripHeight),
            Offset = new(0, -(DripHeight + Thickness / 2) / 2),
            Color = Goo,
        });
        return wall.With(drips.Select(drip => drip.Node)).With(new NonBounceWallBehaviour([wall.Get<PathRenderer>(), .. drips])
        {
            // A glow towards white would make the goo read as another stuff.
            TargetHighlightColor = Goo.Lighter(0.5f),
        });
    }

    // Drips hang to the right of the line's direction: below it, or towards the middle where it is upright.
    static List<Vector2> DrippingDown(List<Vector2> line)
    {
        var run = line[^1] - line[0];
        var isBackwards = Math.Abs(run.X) > 0.01f ? run.X < 0 : run.Y * line[0].X > 0;
        return isBackwards ? [.. Enumerable.Reverse(line)] : line;
    }
}
