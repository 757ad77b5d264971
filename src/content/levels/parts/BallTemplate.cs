/*
 * Builds the node tree of the ball and its slingshot, and hands the parts to the scripts that
 * drive them. Build makes the ball's body, picture and trail first, then the aiming aids, since
 * the slingshot script needs references to both groups. The ball and the aim end up side by side
 * under one node, with the slingshot script below the ball. The aim's band, dots and indicator are
 * thus reached by reference, not through the ball's own nodes.
 */
namespace Slingpop.Content;

/// <summary>A ball, with its slingshot and all that shows while it is aimed.</summary>
static class BallTemplate
{
    public const float Radius = 0.42f;

    /// <summary>
    /// Wider than the collider, whose diameter is 0.84, so the picture reaches about 0.1 past what
    /// collides on each side.
    /// </summary>
    const float PictureSize = 1.05f;
    const float GhostRadius = 0.25f;

    static readonly Sprite PlainBlade = Sprite.Get("skins/ball/saw");
    static readonly Shadow DotShadow = new(new(0, -0.14f), Theme.Ink.WithAlpha(0.4f));

    public static Node Build(Vector2 restPoint)
    {
        // The same renderer goes to the model's controller and to the ball's list of renderers, so
        // both act on one picture.
        var blade = new SpriteRenderer { Sprite = PlainBlade, Size = new(PictureSize), Shadow = Shadow.Soft(0.08f) };
        var model = new Node("Model").With(blade, new BallModelController(blade));
        var trail = new Node("Trail") { LocalPosition = new(0, 0, Depths.Step) }
            .With(new TrailSkinController(TrailTemplate.Build)).Hidden();
        // Kinematic at first, so that gravity does not pull the ball from its rest point before a
        // throw.
        var body = new Rigidbody { IsKinematic = true, IsFast = true, FreezeRotation = true };
        var ball = new BallController
        {
            Rigidbody = body,
            BallModel = model,
            Trail = trail,
            Renderers = [blade],
            DestroyParticle = MechanicEffects.Death,
        };

        // There are as many dots as the projection's greatest number of iterations, all made up
        // front and hidden; a change to that limit changes their number too.
        var dots = Enumerable.Range(0, Projection.MaxPhysicsFrameIterations).Select(_ => Dot()).ToList();
        // Ghost is passed as a method, not called, so the projection makes its own ghost bodies
        // when it wants them.
        var projection = new Projection { BallPrefab = Ghost, WallLayer = Layers.Wall, TrajectoryBalls = dots };
        // Its points are in world space, so the position of the node it hangs on does not shift
        // them.
        var band = new LineRenderer { Width = 0.13f, IsInWorldSpace = true, Color = Theme.Ink.WithAlpha(0.75f) };
        var indicator = Indicator();
        var slingshot = new BallInputController
        {
            BallController = ball,
            Projection = projection,
            LineRenderer = band,
            Indicator = indicator,
            PullSound = Sound.Get("stretch"),
            ThrowSound = Sound.Get("throw"),
        };

        // The aim stays where the throw begins while the ball moves, so it is the ball's sibling.
        return new Node("Sling").With(
            new Node("Aim") { LocalPosition = new(0, 0, Depths.Aim) }
                .With([indicator, band, projection, .. dots.Select(dot => dot.Node)]),
            new Node("Ball") { LocalPosition = restPoint.WithZ(Depths.Ball) }.With(
                body,
                new CircleCollider(Radius) { Layer = Layers.Ball, Restitution = 1, Friction = 0 },
                ball,
                model,
                trail,
                new Node("Slingshot").With(slingshot)));
    }

    static Node Ghost() => new Node("Ghost") { LocalScale = new(GhostRadius) }.With(new Rigidbody());

    /// <summary>
    /// Add gives back the renderer where With would give the node, so the projection gets renderers
    /// and Build reaches the nodes through them.
    /// </summary>
    static SpriteRenderer Dot() => new Node("Dot") { LocalScale = new(0.36f) }.Hidden()
        .Add(new SpriteRenderer { Sprite = Sprite.Get("fx/dot"), Shadow = DotShadow });

    static Node Indicator() => new Node("Indicator").With(
        new Node("Circle") { LocalPosition = new(0, 0, Depths.Step) }
            .With(new ShapeRenderer { Size = new(2), Color = Color.White.WithAlpha(0.35f) }),
        new Node("Pin").With(new ShapeRenderer { Size = new(0.24f), Color = Theme.Ink }));
}
