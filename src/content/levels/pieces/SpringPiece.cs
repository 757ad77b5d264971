/*
 * Builds the spring upright on its own origin: a solid pad, a coil with its top, and a base.
 * SpringTrigger gets the same coil and pad that are put on the node.
 */
namespace Slingpop.Content;

/// <summary>A spring that stands on its spot and launches the ball the way that it points.</summary>
[PieceKind("spring")]
public sealed record SpringPiece : PlacedPiece
{
    const float Width = 1.6f;
    const float Height = 0.9f;

    private protected override Node BuildUpright()
    {
        // Raised by half its height, so that it spans 0 to 0.9 above the spot.
        var pad = new BoxCollider(new(Width, Height)) { Offset = new(0, Height / 2), Layer = Layers.Wall };
        // The top's upper edge is at 0.74 + 0.16 = 0.9, level with the pad. The base stays outside
        // this node and does not follow the coil.
        var coil = new Node("Coil").With(
            PieceArt.Picture("pieces/spring-coil", new(0.9f, 0.66f), new(0, 0.4f)).Node,
            PieceArt.Picture("pieces/spring-top", new(Width, 0.32f), new(0, Height - 0.16f), layer: 1).Node);
        return new Node("Spring") { LocalPosition = new(0, 0, Depths.Walls - Depths.Step) }.With(
            coil,
            PieceArt.Picture("pieces/spring-base", new(1.35f, 0.27f), new(0, 0.05f), layer: 1).Node,
            pad,
            new SpringTrigger
            {
                CoilSpring = coil,
                CoilSpringCollider = pad,
                BounceEffect = () => MechanicEffects.Ping("spring", Theme.Gold),
            });
    }
}
