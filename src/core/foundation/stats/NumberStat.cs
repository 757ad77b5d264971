namespace TavrinUtils;

/// <summary>A number that is clamped when it is set. A default or stored value outside the bounds stays until then.</summary>
public abstract class NumberStat<TNumber>(TNumber min, TNumber max, TNumber current) : ValueStat<TNumber>(current)
    where TNumber : INumber<TNumber>
{
    public TNumber Min { get; } = min;

    public TNumber Max { get; } = max;

    protected override TNumber Constrain(TNumber value) => TNumber.Clamp(value, Min, Max);
}
