namespace Slingpop.Engine.Physics;

/// <summary>
/// A space in which bodies and colliders meet. They join <see cref="Main"/>, unless they are under an
/// <see cref="IsolatedPhysics"/>.
/// </summary>
public sealed class PhysicsScene
{
    readonly List<Simulated> _members = [];
    readonly List<SimulatedBody> _bodies = [];
    readonly List<SimulatedCollider> _colliders = [];
    readonly List<SimulatedTether> _tethers = [];
    readonly LayerRules _layers = new();
    readonly ContactLog _contacts = new();
    readonly TriggerTracker _triggers;
    readonly Outline _probe = new();
    Solver _solver;
    bool _haveMembersChanged;

    internal PhysicsScene()
    {
        _triggers = new TriggerTracker(_layers);
        _solver = new Solver(_layers, _contacts);
    }

    /// <summary>The scene that the frame loop steps.</summary>
    public static PhysicsScene Main { get; } = new();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal List<SimulatedBody> Bodies => _bodies;

    /// <summary>From now on colliders of the two layers neither hit nor trigger each other.</summary>
    public void IgnorePair(Layer first, Layer second)
    {
        _layers.Ignore(first, second);
        foreach (var collider in _colliders)
            collider.Reconfigure();
    }

    /// <summary>Replaces the results with the colliders on the layers, triggers too, that overlap the circle right now.</summary>
    /// <returns>How many there are.</returns>
    public int OverlapCircle(Vector2 centre, float radius, LayerMask layers, List<Collider> results)
    {
        _probe.Clear();
        _probe.Add(centre);
        _probe.Radius = radius;
        results.Clear();
        foreach (var candidate in _colliders)
        {
            if (candidate.HasLeft || !layers.Contains(candidate.Collider.Layer))
                continue;
            candidate.Refresh();
            if (candidate.Outline.Overlaps(_probe))
                results.Add(candidate.Collider);
        }
        return results.Count;
    }

    /// <summary>Advances by <see cref="Time.FixedStep"/>, then delivers the contacts, then the trigger events.</summary>
    public void Step()
    {
        UpdateMembers();
        PrepareSolver();
        _solver.World.Step(Time.FixedStep);
        foreach (var body in _bodies)
            body.EndStep();

        _triggers.Detect(_colliders);
        _contacts.Deliver();
        _triggers.Deliver();
    }

    internal static PhysicsScene Of(Node node) => node.FindInParents<IsolatedPhysics>()?.Scene ?? Main;

    internal SimulatedBody Add(Rigidbody body) => Enlist(new SimulatedBody(this, body), _bodies);

    internal SimulatedCollider Add(Collider collider) => Enlist(new SimulatedCollider(this, collider), _colliders);

    internal SimulatedTether Add(Tether tether) => Enlist(new SimulatedTether(this, tether), _tethers);

    internal void NoteDeparture() => _haveMembersChanged = true;

    /// <summary>
    /// Admits who has joined and drops who has left. When nobody has stayed, the solver is replaced as well: that is
    /// cheaper than emptying it, and leaves no history that could change how the newcomers play.
    /// </summary>
    /// <returns>Whether the scene has begun anew in that way.</returns>
    internal bool UpdateMembers()
    {
        if (!_haveMembersChanged)
            return false;
        _haveMembersChanged = false;

        var beginsAnew = !_members.Exists(static member => member is { IsAdmitted: true, HasLeft: false });
        if (beginsAnew)
            _solver = new Solver(_layers, _contacts);
        foreach (var member in _members)
        {
            member.IsAdmitted = true;
            if (member.HasLeft && !beginsAnew)
                member.RemoveFrom(_solver.World);
        }

        _members.RemoveAll(static member => member.HasLeft);
        _bodies.RemoveAll(static body => body.HasLeft);
        _colliders.RemoveAll(static collider => collider.HasLeft);
        _tethers.RemoveAll(static tether => tether.HasLeft);
        foreach (var collider in _colliders)
            collider.FindBody();
        return beginsAnew;
    }

    T Enlist<T>(T member, List<T> ofItsKind) where T : Simulated
    {
        _members.Add(member);
        ofItsKind.Add(member);
        _haveMembersChanged = true;
        return member;
    }

    void PrepareSolver()
    {
        foreach (var body in _bodies)
            body.FollowNode(_solver.World);
        foreach (var collider in _colliders)
        {
            collider.Refresh();
            collider.UpdateFixtures(_solver.Ground);
        }
        foreach (var tether in _tethers)
            tether.UpdateJoint(_solver.World);
        foreach (var body in _bodies)
            body.BeginStep(Gravity);
    }
}
