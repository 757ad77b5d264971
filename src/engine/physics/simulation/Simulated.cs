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
}
