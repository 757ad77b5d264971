/*
 * Hangs a saw, a block or a balloon from a pin by a rope that can be cut. Once the points are read
 * from JSON, the rope's length is checked; Build then makes the load, finds where the rope meets
 * it, and gathers the rope, its trigger and its strand under the pin. The rope and its behaviour
 * share the load's rigid body. A mirrored piece runs the same steps twice, the second time with
 * both points reflected.
 */
using System.Text.Json.Serialization;

namespace Slingpop.Content;

/// <summary>A rope from a pin to a load, which a ball can cut.</summary>
[PieceKind("rope")]
public sealed record RopePiece : Piece, IJsonOnDeserialized
{
    const float SawRadius = 0.6f;
    const float BlockRadius = BlockTemplate.Side / 2;
    const float KnotDrop = 0.55f;
    const float ShortestRope = 1;
    const float LongestRope = 20;

    public enum Load
    {
        Saw,
        Block,
        Balloon,
    }

    /// <summary>The pin.</summary>
    public required Vector2 At { get; init; }

    /// <summary>The middle of the load. Off the plumb line, it swings from the start.</summary>
    public required Vector2 To { get; init; }

    public Load Holds { get; init; }

    /// <summary>Of a block or a balloon.</summary>
    public BalloonColor Color { get; init; }

    /// <summary>Adds the mirror image about x = 0.</summary>
    public bool Mirror { get; init; }

    /// <summary>
    /// A saw also counts as a thorn, the mechanic that SawPiece reports for its blades.
    /// </summary>
    internal override IEnumerable<MechanicType> Mechanics =>
        Holds == Load.Saw ? [MechanicType.Rope, MechanicType.Thorn] : [MechanicType.Rope];

    internal override bool CanWin => Holds == Load.Balloon;

    /// <summary>
    /// The length depends on both points, so the check waits until the deserializer has set them. A
    /// piece made in code skips it. From (0, 4) to (0, 0) the length is 4, within 1 to 20.
    /// </summary>
    public void OnDeserialized() => Checks.InRange(Vector2.Distance(At, To), ShortestRope, LongestRope);

    public override Node Build() =>
        Mirror ? new Node("Pair").With(Build(At, To), Build(Polyline.Mirrored(At), Polyline.Mirrored(To))) : Build(At, To);

    Node Build(Vector2 pin, Vector2 spot)
    {
        var towardsPin = (pin - spot).Normalized();
        // The rope ends in the middle of a saw, on a block's rim towards the pin, and 0.55
        // straight below a balloon's middle wherever the pin is.
        var (load, end) = Holds switch
        {
            Load.Saw => (LooseSaw(spot), spot),
            Load.Block => (BlockTemplate.Build(spot, new(2 * BlockRadius), Color), spot + towardsPin * BlockRadius),
            _ => (BalloonTemplate.Build(spot, Color, BalloonMotion.Rise), spot - new Vector2(0, KnotDrop)),
        };
        // Measured from the pin, because the rope sits on the pin's node: a pin at (0, 4) and an
        // end at (0, 1) give (0, -3).
        var rope = new Rope(end - pin, load.Get<Rigidbody>());
        var trigger = new PolylineCollider(0.15f) { IsTrigger = true };
        var strand = new RopeRenderer(rope) { Color = Engine.Color.Hex(0xe0a060) };
        return new Node("Rope").With(load, new Node("Pin") { LocalPosition = pin.WithZ(Depths.Fixtures) }.With(
            rope,
            trigger,
            strand,
            PieceArt.Picture("pieces/rope-pin", new(0.5f), layer: 1).Node,
            new RopeBehaviour(rope, load.Get<Rigidbody>()),
            new RopeCutter(rope, trigger) { CutEffect = () => MechanicEffects.Ping("snip", Engine.Color.White) }));
    }

    /// <summary>
    /// The rope needs a rigid body, which is added here. The solid hull has a radius of 0.85 * 0.6
    /// = 0.51, less than the saw's 0.6.
    /// </summary>
    static Node LooseSaw(Vector2 spot) => BladeTemplate.Saw(spot, SawRadius, BladeTarget.Balloons).With(
        new Rigidbody { Mass = 0.5f, FreezeRotation = true },
        new Node("Hull")
            .With(new CircleCollider(0.85f * SawRadius) { Layer = Layers.LooseBlade, Friction = 0, Restitution = 0.4f }));
}
