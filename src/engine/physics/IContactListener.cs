namespace Slingpop.Engine.Physics;

/// <summary>A component that hears, after each step, of hits on the solid colliders of its node or of its node's body.</summary>
public interface IContactListener
{
    /// <summary>
    /// Two colliders have begun to touch, or have hit each other anew; one of them is on a dynamic body. A fast or dynamic
    /// body hears first, so what it hit has the last word. A hit on the joint of two capsules of one tag is one hit.
    /// </summary>
    void OnContact(Contact contact);
}
