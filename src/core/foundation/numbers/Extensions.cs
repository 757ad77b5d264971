using System.Globalization;

namespace TavrinUtils;

/// <summary>Conversions, parsing, rounding and display of <see cref="ScientificFloat"/>.</summary>
public static class Extensions
{
    const int ParsedDigits = 6;
    const int DigitsPerSuffix = 3;
    const int Letters = 26;

    static readonly string[] NamedSuffixes = ["", "K", "m", "b", "t"];

    public static ScientificFloat Scientify(this decimal value) => value;

    public static ScientificFloat Scientify(this float value) => value;

    public static ScientificFloat Scientify(this double value) => value;

    public static double ToDouble(this ScientificFloat value) => (double)value;

    /// <summary>Reads what <see cref="ScientificFloat.ToString"/> writes. A decimal point is understood everywhere.</summary>
    /// <exception cref="FormatException">The text is not of that form.</exception>
    public static ScientificFloat ParseScientificFloatString(this string text)
    {
        if (text.ToLowerInvariant().Split('e') is not [var prefix, var power])
            throw new FormatException($"\"{text}\" is not a prefix and a power around the letter E.");
        var digits = ParseInvariant(prefix) ?? float.Parse(prefix, NumberStyles.Float);
        return new(digits, int.Parse(power, CultureInfo.InvariantCulture));
    }

    /// <summary>Reads a plain number of any length from its first six characters. An unreadable text is zero.</summary>
    public static ScientificFloat ParseScientificFloat(this string text)
    {
        var head = text[..Math.Min(ParsedDigits, text.Length)];
        return ParseInvariant(head) is { } digits ? new(digits, text.Length - head.Length) : ScientificFloat.Zero;
    }

    /// <summary>The value times a random factor from 1 - <paramref name="min"/> to 1 + <paramref name="max"/>.</summary>
    public static ScientificFloat Random(this ScientificFloat value, float min, float max) =>
        value * Chance.Range(1 - min, max + 1);

    /// <summary>Rounds the prefix in place and leaves the power, so the prefix may become 10.</summary>
    public static ScientificFloat Round(this ScientificFloat value, int digits) => value.CutPrefix(digits, MathF.Round);

    /// <summary>Rounds the prefix down in place.</summary>
    public static ScientificFloat FloorToInt(this ScientificFloat value, int digits) => value.CutPrefix(digits, MathF.Floor);

    /// <summary>The short text for the player: 999, 1.5K, 2.5m, 1b, 1t, then 1aa, 1ab and so on.</summary>
    public static string Beautify(this ScientificFloat data, int decimalPlaces)
    {
        if (data.Power < DigitsPerSuffix)
            return data.ToDouble().ToString("n0");
        var (group, digits) = Math.DivRem(data.Power, DigitsPerSuffix);
        return Math.Round(Math.Pow(10, digits) * data.Prefix, 3).ToString("0." + new string('#', decimalPlaces)) + Suffix(group);
    }

    static string Suffix(int group)
    {
        if (group < NamedSuffixes.Length)
            return NamedSuffixes[group];
        var (first, second) = Math.DivRem(group - NamedSuffixes.Length, Letters);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }

    static float? ParseInvariant(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    static ScientificFloat CutPrefix(this ScientificFloat value, int digits, Func<float, float> round)
    {
        var scale = MathF.Pow(10, Math.Min(digits, Math.Abs((long)value.Power)));
        value.Prefix = round(value.Prefix * scale) / scale;
        return value;
    }
}
