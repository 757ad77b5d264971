using nkast.Aether.Physics2D.Dynamics;

namespace Slingpop.Engine.Physics;

/// <summary>Keeps a <see cref="Physics.Rigidbody"/>, its node and the solver's body in agreement.</summary>
sealed class SimulatedBody(PhysicsScene scene, Rigidbody rigidbody) : Simulated(scene)
{
    // A kinematic body whose node goes further than this in one step has been put there, and pushes nothing on the way.
    const float LongestPush = 1.5f;
    const float WidestPush = 80;

    // A body with no solid collider turns like a disc of about a unit across.
    const float DefaultInertiaPerMass = 0.125f;

    readonly Node _node = rigidbody.Node;
    int _poseVersion;
    Pose _stepStart;
    bool _hasMoved;

    public Rigidbody Rigidbody => rigidbody;

    public Body Solid { get; } = new();

    /// <summary>Where the node was last seen or put.</summary>
    public Pose NodePose { get; private set; }

    /// <summary>Where a fast body began the last step and where it bounced; empty for any other.</summary>
    public List<Vector2> Path { get; } = [];

    /// <summary>The last step has moved the node, and nothing else has since.</summary>
    public bool IsGliding => _hasMoved && !HasLeft && IsInterpolated && Pose.Of(_node) == NodePose;

    bool IsInterpolated => !rigidbody.IsKinematic || rigidbody.MovesInSteps;

    Pose SolverPose => new(Solid.Position.ToEngine(), float.RadiansToDegrees(Solid.Rotation));

    /// <summary>Notes where the node is now; a dynamic body goes there, and a kinematic one sets out for it.</summary>
    public void FollowNode(World world)
    {
        var hasNodeMoved = ReadNode();
        var type = rigidbody.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        if (Solid.World is null || Solid.BodyType != type)
        {
            Solid.BodyType = type;
            if (Solid.World is null)
                world.Add(Solid);
            NodePose = Pose.Of(_node);
            JumpToNode();
        }
        else if (hasNodeMoved && rigidbody.IsKinematic)
        {
            SteerToNode();
        }
        else if (hasNodeMoved)
        {
            JumpToNode();
            rigidbody.WakeUp();
        }
        else if (rigidbody.IsKinematic && Solid.Awake)
        {
            Solid.Awake = false;
        }
    }

    public void BeginStep(Vector2 gravity)
    {
        if (NeedsConfiguring)
            Configure();
        _stepStart = SolverPose;
        Path.Clear();
        NoteWaypoint();
        if (!rigidbody.IsKinematic)
            Drive(gravity);
    }

    public void NoteWaypoint()
    {
        if (rigidbody.IsFast)
            Path.Add(Solid.Position.ToEngine());
    }

    public void EndStep()
    {
        _hasMoved = rigidbody.MovesInSteps && SolverPose != _stepStart;
        if (rigidbody.IsKinematic)
            return;

        // A dynamic ancestor may just have carried the node away from a body that itself lies still.
        var wasCarried = ReadNode();
        if (!wasCarried && !Solid.Awake && rigidbody.IsSleeping)
            return;

        ReportMotion();
        _hasMoved = SolverPose != _stepStart;
        if (!_hasMoved && !wasCarried)
            return;
        PoseNode(SolverPose);
        ReadNode();
    }

    /// <summary>Moves the node back to part of the way through the last step.</summary>
    public void RewindNode(float progress) => PoseNode(Pose.Lerp(_stepStart, SolverPose, progress));

    public override void RemoveFrom(World world)
    {
        if (Solid.World != world)
            return;
        WakeNeighbours(Solid);
        world.Remove(Solid);
    }

    // The version only saves work. It also changes with scale, depth and drawing, none of which may alter play.
    bool ReadNode()
    {
        if (_node.PoseVersion == _poseVersion)
            return false;
        var before = NodePose;
        (NodePose, _poseVersion) = (Pose.Of(_node), _node.PoseVersion);
        return NodePose != before;
    }

    void PoseNode(Pose pose)
    {
        _node.PositionXY = pose.Position;
        if (!rigidbody.FreezeRotation)
            _node.Angle = pose.Angle;
    }

    void JumpToNode()
    {
        Solid.ResetDynamics();
        Solid.SetTransform(NodePose.Position.ToSolver(), float.DegreesToRadians(NodePose.Angle));
    }

    void SteerToNode()
    {
        var shift = NodePose.Position - SolverPose.Position;
        var turn = float.Ieee754Remainder(NodePose.Angle - SolverPose.Angle, 360);
        if (shift.Length() > LongestPush || Math.Abs(turn) > WidestPush)
        {
            JumpToNode();
            return;
        }
        Solid.LinearVelocity = (shift / Time.FixedStep).ToSolver();
        Solid.AngularVelocity = float.DegreesToRadians(turn) / Time.FixedStep;
    }

    void Configure()
    {
        NeedsConfiguring = false;
        Solid.Tag = this;
        Solid.IsBullet = rigidbody.IsFast;
        Solid.LinearDamping = rigidbody.LinearDamping;
        Solid.AngularDamping = rigidbody.AngularDamping;
        Solid.FixedRotation = rigidbody.FreezeRotation && !rigidbody.IsKinematic;
        if (rigidbody.IsKinematic)
            return;

        // Mass comes last: the solver forgets it at almost any other change.
        Solid.Mass = rigidbody.Mass;
        Solid.Inertia = rigidbody.Mass * InertiaPerMass();
    }

    float InertiaPerMass()
    {
        var (inertia, mass) = (0f, 0f);
        foreach (var fixture in Solid.FixtureList)
        {
            var shape = fixture.Shape.Clone();
            shape.Density = 1;
            inertia += shape.MassData.Inertia;
            mass += shape.MassData.Mass;
        }
        return mass > 0 ? inertia / mass : DefaultInertiaPerMass;
    }

    void Drive(Vector2 gravity)
    {
        if (Solid.Awake == rigidbody.IsSleeping)
            Solid.Awake = !rigidbody.IsSleeping;
        if (rigidbody.IsSleeping)
            return;

        Solid.LinearVelocity = rigidbody.Velocity.ToSolver();
        Solid.AngularVelocity = rigidbody.FreezeRotation ? 0 : float.DegreesToRadians(rigidbody.AngularVelocity);
        var acceleration = gravity * rigidbody.GravityScale + rigidbody.PendingAcceleration;
        Solid.ApplyForce((acceleration * rigidbody.Mass).ToSolver(), Solid.WorldCenter);
        rigidbody.PendingAcceleration = Vector2.Zero;
    }

    void ReportMotion()
    {
        if (!Solid.Awake)
        {
            rigidbody.Sleep();
            return;
        }
        rigidbody.WakeUp();
        rigidbody.Velocity = Solid.LinearVelocity.ToEngine();
        rigidbody.AngularVelocity = float.RadiansToDegrees(Solid.AngularVelocity);
    }
}
