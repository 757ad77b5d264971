/*
 * Assembles the magnet and dart powerups under one controller, along with the badge each puts on
 * the ball, the projectile for the darts and a small extra camera. Badges and projectiles are
 * handed over as methods rather than nodes, so a new one is built on each call. Build makes the
 * powerups themselves at once, but hidden.
 */
namespace Slingpop.Content;

/// <summary>The two powerups that every level has, hidden until they are claimed, and what the ball wears for each.</summary>
static class PowerupTemplates
{
    /// <summary>
    /// Used only for the number of darts circling in the badge; it sets no ammunition.
    /// </summary>
    const int BadgeDarts = 5;
    const float DartRadius = 0.22f;

    /// <summary>
    /// Local space makes the rings travel with the ball. At 3.2 a second, each living 0.95 seconds,
    /// about three are visible at once, shrinking inwards from 4.6.
    /// </summary>
    static readonly ParticleSettings FieldLines = new()
    {
        Sprites = [Sprite.Get("fx/ring")],
        Colors = [Theme.Red.Face.WithAlpha(0.55f), Theme.Blue.Face.WithAlpha(0.55f)],
        Rate = 3.2f,
        Lifetime = 0.95f,
        Size = 4.6f,
        EndScale = 0.2f,
        FadeIn = 0.6f,
        FadeOut = 0.15f,
        IsInLocalSpace = true,
    };

    /// <summary>In the order of the offer's pictures: the magnet, then the darts.</summary>
    public static Node Build()
    {
        // The controller receives this very array, and the same nodes become its siblings'
        // children below, so swapping entries changes which powerup each index means.
        BallPowerup[] powerups =
        [
            new Node("Magnet").Hidden().Add(new MagnetPowerup { BadgePrefab = MagnetBadge, PullSound = Sound.Get("gate") }),
            new Node("Darts").Hidden().Add(
                new ProjectilePowerup { BadgePrefab = DartsBadge, ProjectilePrefab = Dart, FireSound = Sound.Get("whoosh") }),
        ];
        return new Node("Powerups").With(new BallPowerupController(powerups)).With(powerups.Select(powerup => powerup.Node));
    }

    /// <summary>
    /// Not the main camera, so it must stay marked as such; the behaviour is given the same
    /// instance that sits on the node.
    /// </summary>
    public static Node Camera()
    {
        var camera = new Camera { IsMain = false, OrthographicSize = 0.55f };
        return new Node("PowerupCamera").With(camera, new PowerupCamBehaviour(camera));
    }

    static Node MagnetBadge() => Badge("MagnetBadge").With(
        new ParticleEmitter(FieldLines),
        Orbit(2, degreesPerSecond: 150, distance: 1.45f, "pieces/magnet", new Vector2(0.72f)));

    static Node DartsBadge() => Badge("DartsBadge").With(
        Orbit(BadgeDarts, degreesPerSecond: -90, distance: 0.86f, "pieces/dart", new Vector2(0.26f, 0.65f)));

    /// <summary>
    /// Half a step away from the camera puts the badge just behind its parent without reaching the
    /// next full step.
    /// </summary>
    static Node Badge(string name) => new(name) { LocalPosition = new(0, 0, Depths.Step / 2) };

    /// <summary>
    /// Spreads the arms evenly and pushes each sprite out along its arm, so turning the one parent
    /// makes them all circle. Five darts stand at 0, 72, 144, 216 and 288 degrees.
    /// </summary>
    static Node Orbit(int count, float degreesPerSecond, float distance, string sprite, Vector2 size) =>
        new Node("Orbit").With(new Spinning(degreesPerSecond)).With(Enumerable.Range(0, count).Select(place =>
            new Node("Arm") { LocalAngle = place * 360f / count }
                .With(new SpriteRenderer { Sprite = Sprite.Get(sprite), Size = size, Offset = new(0, distance) })));

    /// <summary>
    /// Body, model and sparks are each placed in the tree and also given to the Projectile, which
    /// must hold these same instances to control what is seen.
    /// </summary>
    static Projectile Dart()
    {
        var body = new Rigidbody { GravityScale = 0, FreezeRotation = true };
        var model = new Node("Model").With(
            new Node("Streak") { LocalPosition = new(0, 0, Depths.Step) }.With(
                new TrailRenderer { StartWidth = 0.26f, Duration = 0.22f, Colors = [Theme.Gold, Color.White.WithAlpha(0)] }),
            new SpriteRenderer { Sprite = Sprite.Get("pieces/dart"), Size = new(0.4f, 1), Offset = new(0, -0.25f) });
        var sparks = new ParticleEmitter(LevelEffects.Sparks) { PlaysOnEnable = false };
        return new Node("Dart") { LocalPosition = new(0, 0, Depths.Aim) }.Hidden()
            .With(body, new CircleCollider(DartRadius) { IsTrigger = true }, model, sparks)
            .Add(new Projectile
            {
                Rigidbody = body,
                Model = model,
                Particles = sparks,
                IgnoreTriggerLayerMask = Layers.Ball | Layers.SpawnBall | Layers.BalloonHull,
            });
    }
}
