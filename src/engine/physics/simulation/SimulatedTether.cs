using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Slingpop.Engine.Physics;

/// <summary>Keeps a joint in the solver for a <see cref="Tether"/> whenever both of its bodies are there.</summary>
sealed class SimulatedTether(PhysicsScene scene, Tether tether) : Simulated(scene)
{
    Joint? _joint;

    public void UpdateJoint(World world)
    {
        if (tether.First.Simulated is not { } first || tether.Second.Simulated is not { } second)
            return;

        // A body that leaves the solver takes its joints along, and comes back as a new one.
        if (_joint?.BodyA == first.Solid && _joint.BodyB == second.Solid)
            return;
        tether.Reach ??= second.NodePose.ToLocal(first.NodePose.Position);
        _joint = CreateJoint(first.Solid, second.Solid, tether.Reach.Value);
        world.Add(_joint);
    }

    public override void RemoveFrom(World world)
    {
        if (_joint is not null && world.JointList.Contains(_joint))
            world.Remove(_joint);
    }

    Joint CreateJoint(Body first, Body second, Vector2 reach)
    {
        var centre = Vector2.Zero.ToSolver();
        return tether.Kind switch
        {
            TetherKind.Rod => new DistanceJoint(first, second, centre, centre) { Length = reach.Length() },
            TetherKind.Leash => new RopeJoint(first, second, centre, centre) { MaxLength = reach.Length() },
            _ => new RevoluteJoint(first, second, centre, reach.ToSolver()),
        };
    }
}
