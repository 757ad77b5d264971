using nkast.Aether.Physics2D.Dynamics;

namespace Slingpop.Engine.Physics;

/// <summary>The physics library's world, with the bodies and the solid colliders. Each body brings its own gravity.</summary>
sealed class Solver
{
    public Solver(LayerRules layers, ContactLog contacts)
    {
        Ground = World.CreateBody();
        var manager = World.ContactManager;
        manager.ContactFilter = (first, second) => layers.CanMeet((SimulatedCollider)first.Tag, (SimulatedCollider)second.Tag);
        manager.PreSolve = contacts.Record;
        KeepSleepersAsleep(manager);
    }

    public World World { get; } = new(Vector2.Zero.ToSolver());

    /// <summary>Carries every static collider.</summary>
    public Body Ground { get; }

    // The library wakes a body as soon as anything comes near it. A touch should do that, and still does.
    static void KeepSleepersAsleep(ContactManager manager)
    {
        var addPair = manager.OnBroadphaseCollision;
        manager.OnBroadphaseCollision = (firstProxy, secondProxy) =>
        {
            var first = manager.BroadPhase.GetProxy(firstProxy).Fixture.Body;
            var second = manager.BroadPhase.GetProxy(secondProxy).Fixture.Body;
            var wereAwake = (first.Awake, second.Awake);
            addPair(firstProxy, secondProxy);
            (first.Awake, second.Awake) = wereAwake;
        };
    }
}
