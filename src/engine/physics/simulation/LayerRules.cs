/*
 * Holds, for each layer index, a mask of the layers it ignores.
 */
namespace Slingpop.Engine.Physics;

/// <summary>Which layers pass through each other unnoticed.</summary>
sealed class LayerRules
{
    readonly LayerMask[] _ignored = new LayerMask[Layer.Count];

    public void Ignore(Layer first, Layer second)
    {
        // Written both ways, so CanMeet needs one lookup and its answer does not depend on
        // argument order.
        _ignored[first.Index] |= second;
        _ignored[second.Index] |= first;
    }

    public bool CanMeet(SimulatedCollider first, SimulatedCollider second) =>
        !_ignored[first.Collider.Layer.Index].Contains(second.Collider.Layer);
}
