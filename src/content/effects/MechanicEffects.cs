/*
 * Builds one-off effects as node trees out of three parts: particle bursts, swelling pictures and
 * a sound. The public methods choose the parts and pass them to Effect, which adds the audio
 * source and an Expiring that destroys the whole node. Along spreads bursts over a line, for walls
 * and gates. The settings at the top are shared bases, and an effect that needs other numbers
 * takes a changed copy through a with expression.
 */
namespace Slingpop.Content;

/// <summary>What the mechanics show and sound when they act. Each effect plays when it is shown, and removes itself.</summary>
static class MechanicEffects
{
    /// <summary>
    /// Seconds from showing to removal. It must outlast the slowest part, now the chips at 0.9
    /// seconds, or Expiring cuts that part short.
    /// </summary>
    const float LongestLife = 1.5f;

    static readonly ParticleSettings Chips = new()
    {
        Sprites = [Sprite.Get("fx/shard")],
        Burst = 6,
        Lifetime = new(0.5f, 0.9f),
        Speed = new(1.5f, 5),
        Gravity = 16,
        Size = new(0.22f, 0.46f),
        Angle = new(0, 360),
        Spin = Spread.EitherWay(500),
        Colors = [Color.White, Color.Hex(0xc8c8c8)],
    };

    static readonly ParticleSettings Stars = new()
    {
        Sprites = [Sprite.Get("fx/star")],
        Burst = 10,
        Lifetime = new(0.3f, 0.55f),
        Speed = new(3, 6.5f),
        Drag = 5,
        Size = new(0.22f, 0.4f),
        EndScale = 0.3f,
        Spin = Spread.EitherWay(400),
    };

    /// <summary>
    /// Negative gravity makes the smoke drift up, and an end scale above 1 lets each puff grow as
    /// it fades.
    /// </summary>
    static readonly ParticleSettings Smoke = new()
    {
        Sprites = [Sprite.Get("fx/smoke")],
        Burst = 4,
        Lifetime = new(0.4f, 0.7f),
        Speed = new(1, 2.5f),
        Gravity = -2,
        Drag = 4,
        Size = new(0.45f, 0.7f),
        EndScale = 1.6f,
        Angle = new(0, 360),
        FadeOut = 0.7f,
    };

    /// <summary>
    /// Sizes and speeds follow the radius, but the particle counts do not. For a radius of 2 the
    /// ring swells to 4.4, the two blasts to 3.8 and 2.4, and the smoke leaves at 2 to 7.
    /// </summary>
    public static Node Explosion(float radius) => Effect(
        "explosion",
        Burst(Smoke with { Burst = 14, Speed = new(radius, 3.5f * radius), Size = new(0.8f, 1.4f) }, Color.White),
        Burst(Stars with { Burst = 18, Speed = new(2 * radius, 5 * radius) }, Theme.Gold),
        Swell("fx/ring", 2.2f * radius, Color.White),
        Swell("fx/explosion", 1.9f * radius, Theme.Yellow.Face),
        Swell("fx/explosion", 1.2f * radius, Color.Hex(0xfff3b0)));

    public static Node WallHit(Color color) => Effect("tick", Burst(Chips, color));

    public static Node WallBreak(List<Vector2> line, Color color) => Effect("break", [.. Along(line, Chips, color)]);

    /// <summary>
    /// All lines share one Effect, so the gate sounds once however many lines it has.
    /// </summary>
    public static Node Poof(IEnumerable<List<Vector2>> lines) =>
        Effect("gate", [.. lines.SelectMany(line => Along(line, Smoke, Color.White))]);

    public static Node BalloonHit(Color color) => Effect("pop-1", Burst(Chips, color), Swell("fx/ring", 2.2f, color));

    /// <summary>A ring and a few stars.</summary>
    public static Node Ping(string sound, Color color) => Effect(sound, Swell("fx/ring", 2.4f, color), Burst(Stars, color));

    public static Node Death()
    {
        // Add returns the renderer, not the node, which is why the tree below takes pool.Node.
        var pool = new Node("Pool") { LocalPosition = new(0, 0, Depths.Zones) }
            .Add(new SpriteRenderer { Sprite = Sprite.Get("fx/pool"), Size = new(0.34f), Color = Theme.Ink.WithAlpha(0.35f) });
        // The pool stands beside the Effect, not in it, so the Expiring there does not remove it.
        // It lies at the depth of the zones, behind walls and balloons, while the burst plays in
        // front.
        return new Node("Death").With(
            new DeathEffectController(pool),
            pool.Node,
            Effect(
                "break",
                Burst(Chips with { Burst = 16 }, Theme.Mist),
                Burst(Stars, Theme.Red.Face),
                Swell("fx/pop", 2.6f, Color.White)));
    }

    /// <summary>
    /// Expiring starts counting when it is enabled, so an effect built early and kept hidden still
    /// gets its full time once shown.
    /// </summary>
    static Node Effect(string sound, params Node[] parts) => new Node("Effect") { LocalPosition = new(0, 0, Depths.Effects) }
        .With([new AudioSource(Sound.Get(sound)) { PitchVariation = 0.06f }, new Expiring(LongestLife), .. parts]);

    static IEnumerable<Node> Along(List<Vector2> line, ParticleSettings settings, Color color) =>
        Polyline.Stretches(line, 0.7f).Select(stretch => Burst(settings, color, stretch.Point));

    /// <summary>
    /// Without a spot the burst sits at the middle of its effect. The emitter destroys only its own
    /// node; the sound and the rest wait for Expiring.
    /// </summary>
    static Node Burst(ParticleSettings settings, Color color, Vector2 spot = default) =>
        new Node("Burst") { LocalPosition = spot.WithZ() }
            .With(new ParticleEmitter(settings) { Color = color, WhenFinished = ParticleEnding.Destroy });

    /// <summary>
    /// The size is the one reached at the end, since Flash starts the node at half scale: a size of
    /// 2.4 grows from 1.2 while fading out over 0.35 seconds.
    /// </summary>
    static Node Swell(string sprite, float size, Color color)
    {
        var picture = new SpriteRenderer { Sprite = Sprite.Get(sprite), Size = new(size), Color = color };
        return new Node("Swell").With(picture, new Flash(picture, duration: 0.35f));
    }
}
