namespace Slingpop.Engine.Physics;

/// <summary>One of 32 groups of colliders, named by the game. A collider is on layer 0 unless told otherwise.</summary>
public readonly record struct Layer
{
    internal const int Count = 32;

    public Layer(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        Index = index;
    }

    public int Index { get; }

    public static LayerMask operator |(Layer first, Layer second) => new(first, second);
}
