using nkast.Aether.Physics2D.Dynamics;

namespace Slingpop.Engine.Physics;

/// <summary>A collider's shape in world space and, when it is solid, its fixtures in the solver.</summary>
sealed class SimulatedCollider(PhysicsScene scene, Collider collider) : Simulated(scene)
{
    // Moving with its body shifts a collider against it by rounding errors, which stay well below this.
    const float SlipTolerance = 0.002f;

    static int _lastSerial;

    readonly Node _node = collider.Node;
    Outline? _trail;
    Pose _pose;
    int _poseVersion;
    bool _mayHaveSlipped;
    bool _needsFixtures;
    Fixture[] _fixtures = [];
    Segment _placeOnBody;

    public Collider Collider => collider;

    /// <summary>Tells this stay from every other, also from an earlier one of the same collider.</summary>
    public int Serial { get; } = ++_lastSerial;

    public SimulatedBody? Body { get; private set; }

    public Outline Outline { get; } = new();

    /// <summary>Around the outline and its trail.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Its overlaps need looking at again. Cleared by whoever has done so.</summary>
    public bool HasChanged { get; set; }

    /// <summary>Brings the outline up to date with the node and the collider's settings.</summary>
    public void Refresh()
    {
        if (NeedsConfiguring || _node.PoseVersion != _poseVersion)
            ReadNode();
    }

    public void FindBody()
    {
        var body = collider.Body?.Simulated;
        if (body == Body)
            return;
        Body = body;
        Reconfigure();
    }

    /// <summary>Makes the fixtures anew if the collider has changed, or has moved on its body or on the ground.</summary>
    public void UpdateFixtures(Body ground)
    {
        if (!_needsFixtures && !(_mayHaveSlipped && HasSlipped()))
            return;
        _needsFixtures = _mayHaveSlipped = false;
        RemoveFrom(ground.World);
        if (collider.IsTrigger || Outline.Points.IsEmpty)
            return;

        _placeOnBody = PlaceOnBody();
        var shapes = SolverShapes.From(Outline, Body?.NodePose ?? default, isGround: Body is null);
        _fixtures = new Fixture[shapes.Length];
        for (var i = 0; i < shapes.Length; i++)
        {
            var fixture = new Fixture(shapes[i]) { Tag = this, Friction = collider.Friction, Restitution = collider.Restitution };
            (Body?.Solid ?? ground).Add(fixture);
            _fixtures[i] = fixture;
        }
        Body?.Reconfigure();
    }

    /// <summary>Adds the way that a fast body has come in the last step to what the collider covers.</summary>
    public void TraceTrail()
    {
        _trail?.Clear();
        if (Body is not { Path.Count: > 0 })
            return;

        _trail ??= new Outline();
        _trail.Radius = Outline.Radius;
        var centre = _pose.ToWorld(collider.Offset);
        var fromBody = centre - Body.Solid.Position.ToEngine();
        foreach (var waypoint in Body.Path)
            _trail.Add(waypoint + fromBody);
        _trail.Add(centre);
        Bounds = Bounds.Including(_trail.Bounds);
    }

    public bool HasCrossed(SimulatedCollider other) => HasChanged && _trail?.Overlaps(other.Outline) == true;

    public override void RemoveFrom(World world)
    {
        foreach (var fixture in _fixtures)
        {
            if (fixture.Body is not { } holder || holder.World != world)
                continue;
            WakeNeighbours(holder, fixture);
            holder.Remove(fixture);
            (holder.Tag as SimulatedBody)?.Reconfigure();
        }
        _fixtures = [];
    }

    void ReadNode()
    {
        // A new parent shows only as a new pose version.
        FindBody();
        var pose = Pose.Of(_node);
        _poseVersion = _node.PoseVersion;
        if (pose == _pose && !NeedsConfiguring)
            return;

        _pose = pose;
        _needsFixtures |= NeedsConfiguring;
        _mayHaveSlipped = _fixtures.Length > 0;
        NeedsConfiguring = false;
        HasChanged = true;

        var shape = collider.Outline;
        (Outline.Radius, Outline.IsPolygon) = (shape.Radius, shape.IsPolygon);
        Outline.Clear();
        foreach (var point in shape.Points)
            Outline.Add(pose.ToWorld(point + collider.Offset));
        Bounds = Outline.Bounds;
    }

    bool HasSlipped()
    {
        _mayHaveSlipped = false;
        var place = PlaceOnBody();
        return Vector2.Distance(place.From, _placeOnBody.From) + Vector2.Distance(place.To, _placeOnBody.To) > SlipTolerance;
    }

    // Two points fix a rigid shape, and a circle that only spins has not moved.
    Segment PlaceOnBody()
    {
        var origin = Body?.NodePose ?? default;
        return new Segment(origin.ToLocal(Outline.Points[0]), origin.ToLocal(Outline.Points[^1]));
    }
}
