/*
 * Makes a dashed zone with chevrons streaming through it and a trigger of exactly the drawn size.
 * It is built pointing up, so Size.X runs across the pull and Size.Y along it.
 */
namespace Slingpop.Content;

/// <summary>A zone in which the ball falls the way that it points.</summary>
[PieceKind("gravity")]
public sealed record GravityPiece : PlacedPiece
{
    static readonly ShapeStyle Field = new() { CornerRadius = 0.3f, FillOpacity = 0.2f, OutlineWidth = 0.07f, Dash = 0.25f };

    /// <summary>Across and along its direction.</summary>
    public Vector2 Size { get; init => field = Checks.Extent(value); } = new(3);

    internal override IEnumerable<MechanicType> Mechanics => [MechanicType.GravityZone];

    private protected override Node BuildUpright()
    {
        var area = new ShapeRenderer { Size = Size, Style = Field, Color = Theme.Purple.Face };
        // Slightly smaller than the zone to keep clear of its outline: 2.76 in a zone 3 wide.
        var arrows = PieceArt.Stream(Size * 0.92f, Theme.Purple.Face.WithAlpha(0.65f), speed: 1);
        return new Node("Gravity") { LocalPosition = new(0, 0, Depths.Zones) }.With(
            area,
            arrows,
            new BoxCollider(Size) { IsTrigger = true },
            new GravityZoneBehaviour());
    }
}
