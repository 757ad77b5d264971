namespace Slingpop.Engine.Physics;

/// <summary>Gives the bodies and colliders on and below its node a scene of their own, which is stepped by hand.</summary>
public sealed class IsolatedPhysics : Component
{
    public PhysicsScene Scene { get; } = new() { Gravity = PhysicsScene.Main.Gravity };
}
