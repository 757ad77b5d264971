namespace Slingpop.Content;

/// <summary>A wall with thorns on the left of its direction: on top of one that is drawn from left to right.</summary>
[PieceKind("thorns")]
public sealed record ThornsPiece : CoursePiece
{
    const float ThornWidth = 0.5f;
    const float ThornHeight = 0.8f;

    public BladeTarget Cuts { get; init; }

    internal override IEnumerable<MechanicType> Mechanics => [MechanicType.Thorn];

    // A mirror image runs the other way round, so its thorns would change sides.
    public override Node Build() =>
        new Node("Thorns").With(Lines.Select((line, index) => Wall(index == 0 ? line : [.. Enumerable.Reverse(line)])));

    Node Wall(List<Vector2> line)
    {
        var thorns = WallTemplate.Trim(line, ThornWidth, Depths.Step, width => new()
        {
            Sprite = Sprite.Get("pieces/thorn-white"),
            Size = new(width, ThornHeight),
            Offset = new(0, (ThornHeight + Thickness) / 2 - 0.15f),
            Color = BladeTemplate.ColorOf(Cuts),
        });
        var tips = new PolylineCollider(ThornWidth) { IsTrigger = true };
        var wall = WallTemplate.Build(line, Thickness, Color.Hex(0x3b4a80)).With([tips, .. thorns.Select(thorn => thorn.Node)]);
        tips.SetPoints([.. thorns.Select(thorn => thorn.Node.PositionXY + thorn.Node.Up * (Thickness + ThornWidth) / 2)]);
        var middle = Polyline.Spread(line, 3).ElementAt(1);
        return wall.With(BladeTemplate.Badge(middle, 0.66f, Cuts), BladeTemplate.Behaviour(Cuts, thorns));
    }
}
