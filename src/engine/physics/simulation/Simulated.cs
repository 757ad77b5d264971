using nkast.Aether.Physics2D.Dynamics;

namespace Slingpop.Engine.Physics;

/// <summary>
/// One stay of a component in a scene. The solver forbids changes from its callbacks, so components only note theirs
/// here, and the scene passes them on at the start of a step.
/// </summary>
abstract class Simulated(PhysicsScene scene)
{
    /// <summary>The scene has counted it among its members.</summary>
    public bool IsAdmitted { get; set; }

    public bool HasLeft { get; private set; }

    protected bool NeedsConfiguring { get; set; } = true;

    public void Reconfigure() => NeedsConfiguring = true;

    public void Leave()
    {
        HasLeft = true;
        scene.NoteDeparture();
    }

    public abstract void RemoveFrom(World world);

    /// <summary>Wakes what lies against a body, or against one fixture of it, which is about to go.</summary>
    protected static void WakeNeighbours(Body body, Fixture? fixture = null)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.IsTouching && (fixture is null || contact.FixtureA == fixture || contact.FixtureB == fixture))
                (edge.Other.Tag as SimulatedBody)?.Rigidbody.WakeUp();
        }
    }
}
