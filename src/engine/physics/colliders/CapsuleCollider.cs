namespace Slingpop.Engine.Physics;

/// <summary>A bar with round ends along the node's x axis. Capsules that share their end points form a smooth wall.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <param name="length">Between the centres of the two ends, each of which reaches half the thickness further.</param>
    /// <param name="thickness">Across the bar.</param>
    public CapsuleCollider(float length, float thickness)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(thickness);
        Outline.Radius = thickness / 2;
        Outline.Add(new Vector2(-length / 2, 0));
        Outline.Add(new Vector2(length / 2, 0));
    }
}
