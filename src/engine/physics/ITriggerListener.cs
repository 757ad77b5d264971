namespace Slingpop.Engine.Physics;

/// <summary>
/// A component that hears, after each step, of overlaps of its node's colliders. Of the two colliders at least one is a
/// trigger and at least one has a body; colliders of the same body never meet.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Also called when either collider has been disabled or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
