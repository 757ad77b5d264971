/*
 * Builds a translucent pane between two posts, with a trigger that hands the ball to the
 * multiplying behaviour. The pane and the lettering are shared with that behaviour, and new balls
 * come from the BallTemplate.Build method passed to it.
 */
namespace Slingpop.Content;

/// <summary>A gate that turns one ball into several. It lies across the way that it points.</summary>
[PieceKind("multiplier")]
public sealed record MultiplierPiece : PlacedPiece
{
    const float Depth = 0.8f;

    public int Balls { get; init => field = Checks.InRange(value, 2, 6); } = 3;
    public float Width { get; init => field = Checks.InRange(value, 1, 12); } = 2.4f;

    /// <summary>Its empty frame stays after its one use.</summary>
    public bool Stays { get; init; }

    internal override IEnumerable<MechanicType> Mechanics => [MechanicType.Multiplyer];

    /// <summary>
    /// The lettering is created empty and passed on as Text. The trigger is half as deep as the
    /// pane, 0.4 against 0.8, so a ball overlaps the picture before it counts.
    /// </summary>
    private protected override Node BuildUpright()
    {
        var pane = new ShapeRenderer
        {
            Size = new(Width, Depth),
            Style = ShapeStyle.Box,
            Color = Theme.Blue.Face.WithAlpha(0.55f),
        };
        var value = PieceArt.Lettering(0.7f);
        return new Node("Multiplier") { LocalPosition = new(0, 0, Depths.Fixtures) }.With(
            pane,
            value.Node,
            Post(-Width / 2),
            Post(Width / 2),
            new BoxCollider(new(Width, Depth / 2)) { IsTrigger = true },
            new MultiplyBehaviour(pane)
            {
                MultiplyValue = Balls,
                IsDisposable = !Stays,
                Text = value,
                BallTemplate = BallTemplate.Build,
                UseEffect = () => MechanicEffects.Ping("gate", Color.White),
            });
    }

    /// <summary>
    /// Centred on the pane's edge, so the frame is wider than Width: 2.4 becomes 2.76 overall.
    /// </summary>
    static Node Post(float x) =>
        PieceArt.Picture("pieces/gate-post", new(0.36f, 1.12f), new(x, 0), layer: 1, Theme.Blue.Face).Node;
}
