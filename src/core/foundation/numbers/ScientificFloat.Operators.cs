/*
 * Gives ScientificFloat its arithmetic, ordering and equality. Arithmetic combines raw prefixes
 * and powers, then leaves the constructor to bring the result back into form. Ordering and
 * equality go through Compare, which normalises both sides first, because the setters can leave a
 * prefix such as 15 in place.
 */
namespace TavrinUtils;

public sealed partial class ScientificFloat
{
    // Across a wider gap between the powers, the smaller operand cannot change a sum.
    const int WidestPowerGap = 30;

    const int Digits = 7;

    const float OverflowedPrefix = 9.99f;

    /// <summary>Gives the greater operand itself, not a copy, when the other is too small to matter.</summary>
    public static ScientificFloat operator +(ScientificFloat a, ScientificFloat b) =>
        !AreFarApart(a, b) ? Sum(a.Prefix, a.Power, b.Prefix, b.Power) : CompareMagnitudes(a, b) > 0 ? a : b;

    public static ScientificFloat operator -(ScientificFloat a, ScientificFloat b) =>
        !AreFarApart(a, b) ? Sum(a.Prefix, a.Power, -b.Prefix, b.Power)
        : CompareMagnitudes(a, b) >= 0 ? a
        : new(-b.Prefix, b.Power);

    public static ScientificFloat operator *(ScientificFloat a, ScientificFloat b) =>
        new(Clamp(a.Prefix * b.Prefix), a.Power + b.Power);

    /// <summary>Zero divided by anything, even by zero, is zero.</summary>
    public static ScientificFloat operator /(ScientificFloat a, ScientificFloat b)
    {
        if (a.Prefix == 0)
            return Zero;
        if (b.Prefix == 0)
            throw new DivideByZeroException();
        // ~b.Power is -b.Power - 1, where the extra -1 pays for the 10 in 10 / b.Prefix, and it
        // cannot overflow. 6E+2 / 3E+1 gives prefix 20 and power 0, normalised to 2E+1.
        var inversePower = a.Power == int.MaxValue && b.Power < 0 ? -1 : ~b.Power;
        return new(Clamp(a.Prefix * (10 / b.Prefix)), a.Power + inversePower);
    }

    /// <summary>
    /// The quotient is cut toward zero, so the remainder takes the sign of a: 7 % 3 is 7 - 3 * 2 =
    /// 1, and -7 % 3 is -1.
    /// </summary>
    public static ScientificFloat operator %(ScientificFloat a, ScientificFloat b) => a - b * WholeQuotient(a, b);

    public static bool operator ==(ScientificFloat? a, ScientificFloat? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(ScientificFloat? a, ScientificFloat? b) => !(a == b);

    public static bool operator >(ScientificFloat a, ScientificFloat b) => Compare(a, b) > 0;

    public static bool operator <(ScientificFloat a, ScientificFloat b) => Compare(a, b) < 0;

    public static bool operator >=(ScientificFloat a, ScientificFloat b) => Compare(a, b) >= 0;

    public static bool operator <=(ScientificFloat a, ScientificFloat b) => Compare(a, b) <= 0;

    public static ScientificFloat Max(ScientificFloat a, ScientificFloat b) => a > b ? a : b;

    public static ScientificFloat Min(ScientificFloat a, ScientificFloat b) => a > b ? b : a;

    public override bool Equals(object? obj) => obj is ScientificFloat other && Compare(this, other) == 0;

    /// <summary>
    /// Equal values must hash alike, so 15E+2 and 1.5E+3 are brought to one form first.
    /// </summary>
    public override int GetHashCode() => Normalize(Prefix, Power).GetHashCode();

    static bool AreFarApart(ScientificFloat a, ScientificFloat b) => Math.Abs((long)a.Power - b.Power) > WidestPowerGap;

    static ScientificFloat Sum(float prefixA, int powerA, float prefixB, int powerB)
    {
        // The smaller power is the common one, so prefixes only scale up: 1.5E+3 + 2E+2 becomes 15
        // + 2 at power 2, or 1.7E+3.
        var power = Math.Min(powerA, powerB);
        return new(Clamp(Clamp(MathF.Pow(10, powerA - power) * prefixA) + Clamp(MathF.Pow(10, powerB - power) * prefixB)), power);
    }

    /// <summary>
    /// An infinite prefix would make the constructor throw, so an overflow becomes 9.99 with its
    /// sign kept.
    /// </summary>
    static float Clamp(float prefix) => Math.Abs(prefix) >= float.MaxValue ? float.CopySign(OverflowedPrefix, prefix) : prefix;

    // Divided in decimal: in binary, 66 / 11 falls just short of 6. A quotient beyond seven digits has no fraction to cut.
    static ScientificFloat WholeQuotient(ScientificFloat a, ScientificFloat b)
    {
        var gap = (long)a.Power - b.Power;
        return a.Prefix == 0 || gap > Digits
            ? a / b
            : Math.Truncate((decimal)a.Prefix * (decimal)Math.Pow(10, gap) / (decimal)b.Prefix);
    }

    static int Compare(ScientificFloat a, ScientificFloat b)
    {
        var (signA, signB) = (Math.Sign(a.Prefix), Math.Sign(b.Prefix));
        // Between two negatives the greater magnitude is the lesser value, hence the factor signA.
        return signA == signB ? signA * CompareMagnitudes(a, b) : signA.CompareTo(signB);
    }

    static int CompareMagnitudes(ScientificFloat a, ScientificFloat b) => Magnitude(a).CompareTo(Magnitude(b));

    static (bool IsAboveZero, int Power, float Prefix) Magnitude(ScientificFloat value)
    {
        var (prefix, power) = Normalize(Math.Abs(value.Prefix), value.Power);
        // Zero normalises to power 0, so without the leading flag it would rank above 5E-3.
        return (prefix > 0, power, prefix);
    }
}
