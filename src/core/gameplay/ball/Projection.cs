namespace Slingpop.Gameplay;

/// <summary>The dotted preview of a throw, found by flying a ghost of the ball through a physics scene of its own.</summary>
public sealed class Projection : Component
{
    /// <summary>The steps of one preview, and the dots that it needs.</summary>
    public const int MaxPhysicsFrameIterations = 20;

    // A full pull is 15 give or take rounding, and must still be shown.
    const float SimulateTrajectoryVelocityThreshold = 15.001f;
    const int StepsPerDot = 3;
    const float ShrinkPerDot = 0.05f;

    readonly IsolatedPhysics _physicsScene = new();
    readonly List<Collider> _overlaySphereColliderResult = [];
    Node? _simulationScene;
    Rigidbody? _ghostObjRB;

    /// <summary>Builds the ghost: a body like the ball's, with nothing to see.</summary>
    public required Func<Node> BallPrefab { get; init; }

    /// <summary>The preview ends where the ghost meets one of these layers.</summary>
    public required LayerMask WallLayer { get; init; }

    /// <summary>One dot for each step, in the order of the path.</summary>
    public required IReadOnlyList<Renderer> TrajectoryBalls { get; init; }

    public void SimulateTrajectory(Vector2 pos, Vector2 velocity)
    {
        var speed = velocity.Length();
        if (speed > SimulateTrajectoryVelocityThreshold || _ghostObjRB is not { } ghost)
            return;

        Clear();
        (ghost.Node.PositionXY, ghost.Node.Angle, ghost.Velocity) = (pos, 0, velocity);
        for (var step = 0; step < MaxPhysicsFrameIterations; step++)
        {
            _physicsScene.Scene.Step();
            if (step % StepsPerDot != 1)
                continue;
            if (TouchesWall(ghost.Node))
                return;

            var dot = TrajectoryBalls[step].Node;
            dot.PositionXY = ghost.Node.PositionXY;
            dot.IsActive = 2 * speed > step;
        }
    }

    public void Clear()
    {
        for (var i = 0; i < MaxPhysicsFrameIterations; i++)
            TrajectoryBalls[i].Node.IsActive = false;
    }

    protected override void Start()
    {
        StyleDots();
        var ghostObj = BallPrefab();
        _ghostObjRB = ghostObj.Get<Rigidbody>();
        _simulationScene = Scene.Add(new Node($"Simulation{Guid.NewGuid()}").With(_physicsScene, ghostObj));
    }

    protected override void OnDestroy() => _simulationScene?.Destroy();

    void StyleDots()
    {
        var scale = TrajectoryBalls[0].Node.LocalScale.X;
        foreach (var (index, dot) in TrajectoryBalls.Index())
        {
            dot.Node.LocalScale = new Vector3(scale);
            dot.Color = dot.Color.WithAlpha(1 - 0.5f * Math.Clamp((float)index / TrajectoryBalls.Count, 0.1f, 1));
            scale -= scale * ShrinkPerDot;
        }
    }

    // The ghost's own scene is empty, so the walls are looked for in the level.
    bool TouchesWall(Node ghost) =>
        PhysicsScene.Main.OverlapCircle(ghost.PositionXY, ghost.LocalScale.X, WallLayer, _overlaySphereColliderResult) > 0;
}
