/*
 * Builds the two sorts of balloon, a plain one that may rise or fall and a tough one that takes
 * several hits. Both methods make a body and a hull of their own, then let Parts assemble the
 * shared tree: the model with its trigger, and beside it the pop image, the splash and the key,
 * which start hidden. Parts returns the references that the behaviour needs, and the behaviour is
 * added last, to the node that Parts made. The sprites of splashes and colours are loaded once and
 * shared by the balloons.
 */
namespace Slingpop.Content;

/// <summary>A balloon, with the key that it may get and all that its pop leaves behind.</summary>
static class BalloonTemplate
{
    public const float Radius = 0.45f;

    /// <summary>
    /// Enlarges the picture and the hull of a tough balloon, whose hull radius becomes 0.6075. The
    /// trigger keeps the plain radius of 0.45, so it lies inside the hull.
    /// </summary>
    const float ToughScale = 1.35f;
    const float KeyScale = 1.5f;
    const float KeyAngle = -110;
    /// <summary>
    /// The key's node starts at -110 + 40 = -70 degrees and the picture in it is turned by 110, so
    /// the key shows a tilt of 40. With the node at -110 it shows none.
    /// </summary>
    const float KeyTilt = 40;

    // The art is 100 by 124, with the middle of the body at (50, 50) and a radius of 45.
    static readonly Vector2 PictureSize = new(1, 1.24f);
    /// <summary>
    /// The middle of the art is at 62, 12 below the middle of the body at 50. At 100 to the unit,
    /// the picture must hang 0.12 lower for the body to be centred on the node, where the colliders
    /// are.
    /// </summary>
    static readonly Vector2 PictureOffset = new(0, -0.12f);

    static readonly Sprite[] Splashes = [Sprite.Get("fx/splash-1"), Sprite.Get("fx/splash-2"), Sprite.Get("fx/splash-3")];

    /// <summary>
    /// Indexed by the number of the BalloonColor, so the entries must stand in the order of the
    /// enum. A colour added there needs its entry at the same place here.
    /// </summary>
    static readonly BalloonMaterialDatum[] Looks =
    [
        Look(BalloonColor.Red, 0xff4f72), Look(BalloonColor.Orange, 0xff8c3a), Look(BalloonColor.Yellow, 0xffc928),
        Look(BalloonColor.Green, 0x35cc74), Look(BalloonColor.Blue, 0x3a8bfd), Look(BalloonColor.Purple, 0xa25cff),
        Look(BalloonColor.Pink, 0xff7ac6),
    ];

    /// <param name="color">Null for any.</param>
    public static Node Build(Vector2 spot, BalloonColor? color, BalloonMotion motion)
    {
        // A still balloon is kinematic, so neither gravity nor a hit moves it. The others are
        // dynamic: the negative scale makes one rise, the positive one makes the other fall, and
        // the damping limits their speed. They start asleep, as set below, or they would drift off
        // at once.
        var body = new Rigidbody
        {
            IsKinematic = motion == BalloonMotion.Still,
            GravityScale = motion switch { BalloonMotion.Rise => -0.35f, BalloonMotion.Fall => 0.45f, _ => 0 },
            LinearDamping = 0.8f,
            FreezeRotation = true,
        };
        var picture = Picture(scale: 1);
        // The solid outline, as large as the trigger but on a layer of its own, so that collisions
        // can be set for each separately.
        var hull = new CircleCollider(Radius) { Layer = Layers.BalloonHull, Friction = 0, Restitution = 0.2f };
        var parts = Parts(spot, color, body, picture, new Hovering(picture), hull);
        // The body has its node only once Parts has put it into the tree, so this must come after
        // that call.
        return body.Node.With(new BalloonBehaviour(parts) { SleepOnStart = motion != BalloonMotion.Still });
    }

    /// <summary>A big, heavy balloon that the ball bounces off.</summary>
    public static Node Tough(Vector2 spot, BalloonColor? color, int hits)
    {
        // Not kinematic, so a hit can push it, but the mass keeps the push small and the damping
        // soon brings it to rest. Without gravity it stays at its height.
        var body = new Rigidbody { Mass = 10, GravityScale = 0, LinearDamping = 10, FreezeRotation = true };
        var (count, glow) = (PieceArt.Lettering(0.72f), PieceArt.Glow(1.85f));
        // On the wall's layer and with the wall's tag, so the ball meets it as it meets a wall.
        var hull = new CircleCollider(Radius * ToughScale) { Layer = Layers.Wall, Tag = Tags.Wall, Friction = 0 };
        var parts = Parts(spot, color, body, Picture(ToughScale), count.Node, glow.Node, hull);
        return body.Node
            .With(new MultipleHitBalloonBehaviour(parts, hits, count, glow) { Particle = MechanicEffects.BalloonHit });
    }

    /// <summary>
    /// Reads the table that dresses the balloons, so whatever asks for a colour matches them.
    /// </summary>
    public static Color ColorOf(BalloonColor color) => Looks[(int)color].SuitableColor;

    /// <summary>
    /// Size and offset grow together, which keeps the body of the balloon centred on its node at
    /// any scale.
    /// </summary>
    static SpriteRenderer Picture(float scale) =>
        new() { Size = PictureSize * scale, Offset = PictureOffset * scale, Shadow = Shadow.Soft(0.1f) };

    static BalloonParts Parts(
        Vector2 spot, BalloonColor? color, Rigidbody body, SpriteRenderer picture, params SceneObject[] extras)
    {
        var trigger = new CircleCollider(Radius) { IsTrigger = true, Layer = Layers.Balloon };
        // The extras go under the model, so they move and hide with it.
        var model = new Node("Model").With([picture, .. extras, new Node("Trigger").With(trigger, new BalloonTrigger())]);
        var (popImage, splash, key) = (PopImage(), Splash(), Key());
        // The new node is not kept in a variable: callers reach it through the body. The pop
        // image, splash and key are siblings of the model, so it can be hidden while they show.
        new Node("Balloon") { LocalPosition = spot.WithZ(Depths.Balloons) }.With(body, model, popImage, splash.Node, key);
        return new BalloonParts
        {
            Rigidbody = body,
            Model = model,
            Renderer = picture,
            PopImage = popImage,
            SplashBehaviour = splash,
            BalloonMaterialData = color is { } only ? [Looks[(int)only]] : Looks,
            TransparentMaterial = Sprite.Get("balloons/key"),
            KeyObject = key,
        };
    }

    static BalloonMaterialDatum Look(BalloonColor color, uint effectColor)
    {
        // The enum's name is part of the file names: Red loads balloons/round-red and
        // balloons/slim-red. Renaming a colour means renaming its art.
        var name = color.ToString().ToLowerInvariant();
        return new(Sprite.Get($"balloons/round-{name}"), Sprite.Get($"balloons/slim-{name}"), Color.Hex(effectColor));
    }

    static Node PopImage()
    {
        var mark = new SpriteRenderer { Sprite = Sprite.Get("fx/pop"), Size = new(1.7f) };
        return new Node("PopImage") { LocalPosition = new(0, 0, Depths.Effects) }.With(mark, new Flash(mark)).Hidden();
    }

    static SplashBehaviour Splash()
    {
        // Picked when the balloon is built, so each balloon keeps one shape of splash.
        var paint = new SpriteRenderer { Sprite = Chance.Pick(Splashes), Size = new(1.05f) };
        var star = new SpriteRenderer { Sprite = Sprite.Get("fx/splash-star"), Size = new(0.95f) };
        // The emitter hides itself when its particles are done, so nothing else has to put it
        // away.
        var droplets = new ParticleEmitter(LevelEffects.Droplets) { WhenFinished = ParticleEnding.Hide };
        return new Node("Splash")
            .With(Stain("Paint", paint), Stain("Star", star), new Node("Droplets").With(droplets).Hidden())
            .Add(new SplashBehaviour { Renderer = paint, StartSprite = star, ParticleSystem = droplets });

        // Each stain has a Soaking for its own renderer and starts hidden, while the splash node
        // above it does not.
        static Node Stain(string name, Renderer renderer) => new Node(name).With(renderer, new Soaking(renderer)).Hidden();
    }

    // It lies tilted in the balloon; its flight turns it to the angle at which it is upright.
    static Node Key() =>
        new Node("Key") { LocalPosition = new(0, 0, -Depths.Step), LocalScale = new(KeyScale), LocalAngle = KeyAngle + KeyTilt }
            .Hidden()
            .With(
                new Node("Picture") { LocalAngle = -KeyAngle }
                    .With(new SpriteRenderer { Sprite = Sprite.Get("ui/key"), Size = new(0.44f) }),
                new ParticleEmitter(LevelEffects.KeySparkle) { PlaysOnEnable = false });
}
