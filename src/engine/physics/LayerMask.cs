/*
 * Keeps a set of layers as one bit per layer index, so that union and membership are single bit
 * operations.
 */
namespace Slingpop.Engine.Physics;

/// <summary>A set of layers; the default is the empty one.</summary>
public readonly record struct LayerMask
{
    readonly uint _bits;

    public LayerMask(params ReadOnlySpan<Layer> layers)
    {
        foreach (var layer in layers)
            _bits |= 1u << layer.Index;
    }

    LayerMask(uint bits) => _bits = bits;

    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask first, LayerMask second) => new(first._bits | second._bits);

    /// <summary>
    /// The shift binds before the &amp;, so layer 3 tests the bit of value 8.
    /// </summary>
    public bool Contains(Layer layer) => (_bits & 1u << layer.Index) != 0;
}
