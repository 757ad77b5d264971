/*
 * Builds cutting hazards and the shared parts other blades can use. One BladeTarget picks colour,
 * badge and behaviour alike, so what a blade shows stays tied to what it does.
 */
namespace Slingpop.Content;

/// <summary>Blades: golden with a balloon on them where they help, red with a skull where they destroy the ball.</summary>
static class BladeTemplate
{
    public static Color ColorOf(BladeTarget cuts) => cuts == BladeTarget.Balloons ? Theme.Gold : Theme.Red.Face;

    /// <summary>
    /// Both sets the two flags, whereas Balloons sets only PopBalloons and Ball only DestroyBlade.
    /// The colour and badge show Both the same way as Ball.
    /// </summary>
    public static ThornBehaviour Behaviour(BladeTarget cuts, params IEnumerable<Renderer> blades) =>
        new(blades) { PopBalloons = cuts != BladeTarget.Ball, DestroyBlade = cuts != BladeTarget.Balloons };

    public static Node Saw(Vector2 spot, float radius, BladeTarget cuts)
    {
        // The picture is slightly wider than the trigger: at radius 1 it spans 2.15 over a circle
        // 2 across.
        var blade = PieceArt.Picture("pieces/hazard-saw", new(2.15f * radius), tint: ColorOf(cuts));
        return new Node("Saw") { LocalPosition = spot.WithZ(Depths.Balloons + Depths.Step) }.With(
            blade.Node.With(new Rotator(new(0, 0, -360), duration: 1.4f)),
            Badge(Vector2.Zero, 1.15f * radius, cuts),
            new CircleCollider(radius) { IsTrigger = true },
            Behaviour(cuts, blade));
    }

    /// <summary>
    /// In Saw this is a sibling of the spinning picture, so the rotator does not turn it; Upright
    /// cancels the turning of any parent.
    /// </summary>
    public static Node Badge(Vector2 spot, float size, BladeTarget cuts) =>
        new Node("Badge") { LocalPosition = spot.WithZ(-2 * Depths.Step) }.With(
            new Upright(),
            new ShapeRenderer { Size = new(size), Color = cuts == BladeTarget.Balloons ? Color.White : Theme.Ink },
            cuts == BladeTarget.Balloons
                ? PieceArt.Picture("balloons/round-blue", new Vector2(0.6f, 0.74f) * size, layer: 1).Node
                : PieceArt.Picture("ui/skull", new(0.76f * size), layer: 1).Node);
}
