namespace Slingpop.Screens;

/// <summary>One slot of the multiplier gauge. <paramref name="Field"/> marks the slot's right end.</summary>
public readonly record struct MultiplierField(RectNode Field, Text FieldText, int MultiplierValue);
