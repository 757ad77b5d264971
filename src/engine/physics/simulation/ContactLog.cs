using nkast.Aether.Physics2D.Collision;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Slingpop.Engine.Physics;

/// <summary>Records the hits of a step while the solver runs, and delivers them when it is done.</summary>
sealed class ContactLog
{
    // Colliders that already touch hit each other anew when they close faster than this; slower is resting or sliding.
    const float HitSpeed = 0.25f;

    // Two capsules hit at normals closer than about 30 degrees are one surface; at a sharper corner they are two.
    const float SameSurfaceCosine = 0.86f;

    readonly List<Hit> _hits = [];

    /// <summary>Called before the solver resolves a contact, so the velocities are still those of the approach.</summary>
    public void Record(SolverContact contact, ref Manifold previous)
    {
        if (!contact.IsTouching)
            return;

        contact.GetWorldManifold(out var solverNormal, out var points);
        var point = contact.Manifold.PointCount > 1 ? (points[0] + points[1]) * 0.5f : points[0];
        var approach = contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(point)
            - contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(point);
        var normal = solverNormal.ToEngine();

        // A new touch that is already parting is the neighbour of the collider just hit: to bounce off it would turn back.
        if (Vector2.Dot(approach.ToEngine(), normal) < (previous.PointCount == 0 ? -HitSpeed : HitSpeed))
            return;

        var (first, second) = ((SimulatedCollider)contact.FixtureA.Tag, (SimulatedCollider)contact.FixtureB.Tag);
        first.Body?.NoteWaypoint();
        second.Body?.NoteWaypoint();
        Add(Liveliness(first) > Liveliness(second)
            ? new Hit(first, second, point.ToEngine(), -normal)
            : new Hit(second, first, point.ToEngine(), normal));
    }

    public void Deliver()
    {
        foreach (var (mover, obstacle, point, normal) in _hits)
        {
            if (mover.HasLeft || obstacle.HasLeft)
                continue;
            Tell(mover, new Contact(obstacle.Collider, point, normal));
            Tell(obstacle, new Contact(mover.Collider, point, -normal));
        }
        _hits.Clear();
    }

    static int Liveliness(SimulatedCollider collider) => collider.Body?.Rigidbody switch
    {
        null or { IsKinematic: true } => 0,
        { IsFast: false } => 1,
        _ => 2,
    };

    static void Tell(SimulatedCollider collider, Contact contact)
    {
        Tell(collider.Collider.Node, contact);
        if (collider.Body?.Rigidbody.Node is { } bodyNode && bodyNode != collider.Collider.Node)
            Tell(bodyNode, contact);
    }

    static void Tell(Node node, Contact contact) =>
        Listeners.Notify<IContactListener, Contact>(node, contact, static call => call.Listener.OnContact(call.News));

    void Add(Hit hit)
    {
        for (var i = 0; i < _hits.Count; i++)
        {
            var known = _hits[i];
            if (known.Mover != hit.Mover)
                continue;
            if (known.Obstacle == hit.Obstacle)
                return;
            if (!known.IsOnOneSurfaceWith(hit))
                continue;

            // At a joint the nearer capsule is the surface; the round end of the other lies under it.
            if (hit.ObstacleDistance < known.ObstacleDistance)
                _hits[i] = hit;
            return;
        }
        _hits.Add(hit);
    }

    /// <summary>The normal points towards the mover.</summary>
    readonly record struct Hit(SimulatedCollider Mover, SimulatedCollider Obstacle, Vector2 Point, Vector2 Normal)
    {
        public float ObstacleDistance { get; } = Vector2.Distance(Point, Mover.Body?.Solid.Position.ToEngine() ?? Point);

        public bool IsOnOneSurfaceWith(Hit other) =>
            (Obstacle.Collider, other.Obstacle.Collider) is (CapsuleCollider mine, CapsuleCollider theirs)
            && mine.Tag == theirs.Tag
            && Vector2.Dot(Normal, other.Normal) > SameSurfaceCosine;
    }
}
