/*
 * Builds walls that slide when a tripwire is crossed, together with the things that vanish. The
 * wire and the optional wall in Opens hang under one node, so that they go together, and a hidden
 * poof is made from the same lines. LimitingWallBehaviour receives the walls, that node and the
 * poof. The outlines of the walls' goals are added last.
 */
namespace Slingpop.Content;

/// <summary>The limiting wall: crossing a tripwire slides it onto its dashed outline, and may make another wall vanish.</summary>
[PieceKind("shutter")]
public sealed record ShutterPiece : SlidingPiece
{
    const float WireThickness = 0.12f;

    static readonly Color Steel = Color.Hex(0x5668a8);
    static readonly Color Ice = Color.Hex(0x62e0e8);

    public required IReadOnlyList<Vector2> Wire { get; init => field = Line(value); }

    /// <summary>The line of the wall that vanishes.</summary>
    public IReadOnlyList<Vector2>? Opens { get; init => field = Line(value ?? []); }

    internal override IEnumerable<MechanicType> Mechanics => [MechanicType.LimitingWall];

    public override Node Build()
    {
        var shutters = BuildWalls(Steel, endsOnLine: true);
        List<Vector2> wire = [.. Wire];
        // Without Opens this is an empty list, so the spreads below add nothing and only the wire
        // vanishes.
        List<List<Vector2>> opening = Opens is null ? [] : [[.. Opens]];
        var vanishing = new Node("Vanishing")
            .With([Tripwire(wire), .. opening.Select(line => WallTemplate.Build(line, Thickness, Ice))]);
        var poof = MechanicEffects.Poof([wire, .. opening]).Hidden();
        var trigger = new PolylineCollider(WireThickness) { IsTrigger = true };
        var piece = new Node("Shutter").With([trigger, vanishing, poof, .. shutters.Select(shutter => shutter.Node)]);
        trigger.SetPoints(wire);
        // The search for path renderers is called before the last step adds the outlines; keep
        // that order, or they would be among the renderers handed over.
        return piece
            .With(new LimitingWallBehaviour(piece.FindAllInChildren<PathRenderer>())
            {
                MovingWalls = shutters,
                BreakableWall = vanishing,
                Particle = poof,
            })
            .With(Lines.Select(line => WallTemplate.Ghost(line, Thickness, Steel)));
    }

    /// <summary>
    /// Repeats go before the count, so (0, 0) given twice is one point and falls short of two.
    /// Tripwire relies on this when it takes the first and last points.
    /// </summary>
    static IReadOnlyList<Vector2> Line(IReadOnlyList<Vector2> points) => Checks.AtLeast(2, Polyline.WithoutRepeats(points));

    static Node Tripwire(List<Vector2> wire) => new Node("Wire") { LocalPosition = new(0, 0, Depths.Fixtures) }
        .With(WallTemplate.Trim(wire, 0.3f, 0, _ => new() { Sprite = Sprite.Get("fx/dot"), Size = new(0.15f), Color = Steel })
            .Select(dot => dot.Node))
        .With(new[] { wire[0], wire[^1] }.Select(end => PieceArt.Picture("pieces/rope-pin", new(0.42f), end, layer: 1).Node));
}
