namespace Slingpop.Content;

/// <summary>A zone of wind, with a fan at the end that it blows from.</summary>
[PieceKind("wind")]
public sealed record WindPiece : PlacedPiece
{
    const float FanHeight = 0.6f;

    /// <summary>Across and along its direction.</summary>
    public Vector2 Size { get; init => field = Checks.Extent(value); } = new(2, 4);

    /// <summary>An acceleration; gravity's is 9.81.</summary>
    public float Force { get; init => field = Checks.InRange(value, 1, 60); } = 20;

    private protected override Node BuildUpright() => new Node("Wind") { LocalPosition = new(0, 0, Depths.Zones) }.With(
        new ShapeRenderer { Size = Size, Style = ShapeStyle.Rounded(0.2f), Color = Color.White.WithAlpha(0.3f) },
        PieceArt.Stream(Size, Color.White.WithAlpha(0.9f), speed: 3.5f),
        PieceArt.Picture("pieces/fan-base", new(Size.X + 0.2f, FanHeight), new(0, -Size.Y / 2), layer: 1).Node,
        new BoxCollider(Size) { IsTrigger = true },
        new DirectionChangerTrigger { WindForce = Force, GustSound = Sound.Get("whoosh") });
}
