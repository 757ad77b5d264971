namespace Slingpop.Content;

/// <summary>A ring that makes the ball half as fast again, or, with an arrow in it, sends it the way that it points.</summary>
[PieceKind("booster")]
public sealed record BoosterPiece : PlacedPiece
{
    const float Radius = 0.7f;

    static readonly ShapeStyle Ring =
        ShapeStyle.Capsule with { FillOpacity = 0.6f, OutlineWidth = 0.11f, OutlineColor = Theme.Yellow.Face };

    public bool Redirects { get; init; }

    // The gate itself points along its right axis.
    private protected override Node BuildUpright() => new Node("Booster") { LocalPosition = new(0, 0, Depths.Fixtures) }.With(
        new ShapeRenderer { Size = new(2 * Radius), Style = Ring },
        PieceArt.Picture(Redirects ? "pieces/speed-arrow" : "pieces/bolt", new(0.92f), layer: 1).Node,
        new Node("Gate") { LocalAngle = 90 }.With(
            new CircleCollider(0.7f * Radius) { IsTrigger = true },
            new SpeedUpTrigger { ChangeDirection = Redirects, BoostEffect = () => MechanicEffects.Ping("whoosh", Theme.Gold) }));
}
