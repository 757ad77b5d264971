namespace Slingpop.Content;

/// <summary>Turns pieces about a pivot. Balloons stay upright, as the cars of a big wheel do.</summary>
[PieceKind("rotator")]
public sealed record RotatorPiece : CarrierPiece
{
    public required Vector2 At { get; init; }

    /// <summary>The seconds that a turn takes.</summary>
    public float Period { get; init => field = Checks.InRange(value, 1, 60); } = 5;

    public bool Clockwise { get; init; }

    public override Node Build()
    {
        var load = BuildLoad();
        load.PositionXY = -At;
        foreach (var balloon in load.FindAllInChildren<BalloonBehaviour>())
            balloon.Node.Add(new Upright());
        return new Node("Rotator") { LocalPosition = At.WithZ() }.With(
            WallTemplate.MovingBody(),
            new PlatformPartRotationBehaviour { RotationTransationTime = Period, Turns = Clockwise ? -1 : 1 },
            load,
            PieceArt.Picture("pieces/pivot", new(0.5f), layer: -4).Node);
    }
}
