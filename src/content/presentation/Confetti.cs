/*
 * Sets up three emitters on one hidden layer and hands them to ConfettiBehaviour in two steps:
 * both cannons at 0, the rain at 0.5. Cannon and Rain each copy the shared paper settings and add
 * their own motion.
 */
namespace Slingpop.Content;

/// <summary>The confetti of a won level: a cannon in each lower corner, then a rain from above.</summary>
public static class Confetti
{
    static readonly ParticleSettings Paper = new()
    {
        Sprites = [Sprite.Get("fx/confetti")],
        Colors = [Theme.Red.Face, Theme.Gold, Theme.Blue.Face, Theme.Green.Face, Theme.Purple.Face, Color.Hex(0xff8c3a)],
        Size = new Spread(28, 44),
        Angle = Spread.EitherWay(180),
        Spin = Spread.EitherWay(260),
        Flutter = new Spread(0.8f, 2.2f),
    };

    /// <summary>Hidden: it hears a launch only while it is shown.</summary>
    public static RectNode Build()
    {
        var layer = Layer("Confetti", SortingOrders.Confetti).Hidden();
        var left = Emitter(layer, Anchor.BottomLeft, 360, Cannon(direction: 68));
        var right = Emitter(layer, Anchor.BottomRight, 360, Cannon(direction: 112));
        var rain = Emitter(layer, Anchor.Top, 40, Rain());
        return layer.With(new ConfettiBehaviour([new(0, left, right), new(0.5f, rain)], delayAfterSequence: 3));
    }

    /// <summary>
    /// A burst with no duration throws all 55 pieces at once. Directions 68 and 112 lie 22 degrees
    /// either side of straight up, so the two corners mirror each other.
    /// </summary>
    static ParticleSettings Cannon(float direction) => Paper with
    {
        Burst = 55,
        Duration = 0,
        Direction = direction,
        Arc = 36,
        Speed = new Spread(1500, 4400),
        Drag = 2.6f,
        Gravity = 950,
        Lifetime = new Spread(1.8f, 2.8f),
    };

    /// <summary>
    /// At 40 a second for 1.6 seconds, about 64 pieces fall. The area is a fifth wider than the
    /// screen, so the rain also covers its edges.
    /// </summary>
    static ParticleSettings Rain() => Paper with
    {
        Rate = 40,
        Duration = 1.6f,
        Area = new Vector2(Screen.Width * 1.2f, 40),
        Direction = -90,
        Arc = 70,
        Speed = new Spread(150, 600),
        Drag = 1.2f,
        Gravity = 460,
        FadeIn = 0.08f,
        Lifetime = new Spread(2.2f, 3),
    };

    /// <summary>
    /// Does not play on enable, so that showing the layer leaves the timing to ConfettiBehaviour.
    /// </summary>
    static ParticleEmitter Emitter(RectNode layer, Vector2 anchor, float y, ParticleSettings settings) =>
        layer.Add(new RectNode("Emitter").At(anchor, 0, y)).Add(new ParticleEmitter(settings) { PlaysOnEnable = false });
}
