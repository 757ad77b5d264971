using System.Globalization;
using System.Text.Json.Serialization;

namespace TavrinUtils;

/// <summary>
/// A number of any size with about seven digits: a prefix times a power of ten. Constructors and operators give a prefix
/// of magnitude from 1 to below 10, or zero with power 0; the setters store what they are given.
/// </summary>
public sealed partial class ScientificFloat : IObservableModel, IStoredAs<ScientificFloat, ScientificFloat.Stored>
{
    const float LargestPrefix = 9.99999f;

    public ScientificFloat() { }

    /// <exception cref="ArgumentException">The prefix is not finite, so no power of ten brings it into range.</exception>
    public ScientificFloat(float prefix, int power)
    {
        if (!float.IsFinite(prefix))
            throw new ArgumentException("Prefix of a scientific expression should be higher than 1!");
        (Prefix, Power) = Normalize(prefix, power);
    }

    public event Action? PropertyChanged;

    public static ScientificFloat Zero => new();

    public static ScientificFloat MaxValue => new(LargestPrefix, int.MaxValue);

    /// <summary>The smallest positive value, not the most negative.</summary>
    public static ScientificFloat MinValue => new(LargestPrefix, int.MinValue);

    public float Prefix { get; set => Change(ref field, value); }

    public int Power { get; set => Change(ref field, value); }

    public static implicit operator ScientificFloat(float value) => Math.Abs(value) <= float.Epsilon ? Zero : (double)value;

    public static implicit operator ScientificFloat(double value) =>
        Math.Abs(value) <= double.Epsilon ? Zero : double.IsFinite(value) ? FromSevenDigits(value) : new((float)value, 0);

    public static implicit operator ScientificFloat(decimal value) => FromSevenDigits(value);

    public static implicit operator ScientificFloat(int value) => (decimal)value;

    public static implicit operator ScientificFloat(ulong value) => (decimal)value;

    public static explicit operator double(ScientificFloat value) => Math.Pow(10, value.Power) * value.Prefix;

    /// <summary>Cuts off the fraction, and stops at the ends of the range.</summary>
    public static explicit operator ulong(ScientificFloat value) => ulong.CreateSaturating((double)value);

    public static ScientificFloat FromRecord(Stored record) => new() { Prefix = record.Prefix, Power = record.Power };

    public Stored ToRecord() => new(Prefix, Power);

    /// <summary>Such as 1.5E+3 or 2.5E-3, with the prefix in the current number format.</summary>
    public override string ToString() => $"{Prefix:G7}{(Power >= 0 ? "E+" : "E")}{Power.ToString(CultureInfo.InvariantCulture)}";

    static ScientificFloat FromSevenDigits(IFormattable value) =>
        value.ToString("E6", CultureInfo.InvariantCulture).ParseScientificFloatString();

    static (float Prefix, int Power) Normalize(double prefix, int power)
    {
        if (prefix == 0)
            return (0, 0);
        var shift = (int)Math.Floor(Math.Log10(Math.Abs(prefix)));
        var scaled = (float)(prefix / Math.Pow(10, shift));

        // Just below a power of ten, rounding to single precision reaches 10.
        return Math.Abs(scaled) < 10 ? (scaled, power + shift) : (scaled / 10, power + shift + 1);
    }

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        PropertyChanged?.Invoke();
    }

    /// <summary>The number as JSON has it.</summary>
    public sealed record Stored(
        [property: JsonPropertyName("_prefix")] float Prefix, [property: JsonPropertyName("_power")] int Power);
}
