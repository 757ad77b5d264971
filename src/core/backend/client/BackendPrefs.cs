using System.Globalization;

namespace TavrinGM;

/// <summary>The forms in which the backend client keeps its values in the preference store.</summary>
static class BackendPrefs
{
    const string LongDate = "dd MMMM yyyy";
    const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string? GetText(string key) => Prefs.Has(key) ? Prefs.GetString(key) : null;

    public static void SetText(string key, string? value)
    {
        if (value is null)
            Prefs.Delete(key);
        else
            Prefs.SetString(key, value);
    }

    /// <summary>Now, when no date can be read.</summary>
    public static DateTime GetDate(string key) =>
        DateTime.TryParse(GetText(key), CultureInfo.InvariantCulture, AsUtc, out var date) ? date : Time.UtcNow;

    public static void SetDate(string key, DateTime value) =>
        SetText(key, value.ToString(LongDate, CultureInfo.InvariantCulture));

    /// <summary>
    /// Null when there is none. A text that cannot be read is moved to another key, where nothing overwrites it.
    /// </summary>
    public static T? GetRecord<T>(string key) where T : class
    {
        if (GetText(key) is not { } text)
            return null;
        if (Json.TryRead<T>(text, out var record))
            return record;
        EngineLog.Warning($"The saved value \"{key}\" cannot be read and is set aside.");
        Prefs.SetString($"{key}.unreadable", text);
        Prefs.Delete(key);
        return null;
    }
}
