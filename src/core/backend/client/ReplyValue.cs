using System.Globalization;

namespace TavrinGM;

/// <summary>Reads a value of a JSON reply through its text, since the backend writes a number as 12 or as "12".</summary>
public static class ReplyValue
{
    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Null when the text is not a whole number that fits.</summary>
    public static T? As<T>(object? value) where T : struct, IBinaryInteger<T> =>
        T.TryParse(Text(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Null when the text is not a finite number.</summary>
    public static float? AsFloat(object? value) =>
        float.TryParse(Text(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    public static bool? AsBool(object? value) => bool.TryParse(Text(value), out var isOn) ? isOn : null;
}
