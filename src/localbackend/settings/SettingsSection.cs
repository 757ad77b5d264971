/*
 * Wraps one JSON object of the settings and hands out its members as checked values. Its value
 * readers test type and limits in one condition and otherwise throw the JsonException that Fault
 * builds, which makes SettingsFile.Load fall back on the shipped settings.
 */
using System.Text.Json.Nodes;

namespace Slingpop.LocalBackend;

/// <summary>One object of the settings file. An unfit value throws an error that names it and says what would fit.</summary>
sealed class SettingsSection(JsonObject members)
{
    public SettingsSection Section(string name) =>
        members[name] is JsonObject inner ? new(inner) : throw Fault(name, "an object");

    /// <summary>
    /// A member written as null counts as absent, because the indexer gives null for both.
    /// </summary>
    public bool Has(string name) => members[name] is not null;

    public bool Switch(string name) =>
        members[name] is JsonValue value && value.TryGetValue(out bool isOn) ? isOn : throw Fault(name, "true or false");

    /// <summary>
    /// Both limits are allowed. A fraction such as 1.5, or a number too big for an int, fails
    /// TryGetValue and so ends in the same error.
    /// </summary>
    public int Integer(string name, int min, int max) =>
        members[name] is JsonValue value && value.TryGetValue(out int number) && number >= min && number <= max
            ? number
            : throw Fault(name, $"a whole number from {min} to {max}");

    public double Number(string name, double min, double max) =>
        members[name] is JsonValue value && value.TryGetValue(out double number) && number >= min && number <= max
            ? number
            : throw Fault(name, FormattableString.Invariant($"a number from {min} to {max}"));

    public string CountryCode(string name) =>
        members[name] is JsonValue value && value.TryGetValue(out string? code)
            && code.Length == 2 && code.All(char.IsAsciiLetter)
            ? code.ToUpperInvariant()
            : throw Fault(name, "a country code of two letters");

    public string ToJson() => JsonWriting.ToText(json => members.WriteTo(json));

    /// <summary>
    /// GetPath starts at the root with "$", so "rivals" in "$.leaderboards.world" is shown as
    /// "leaderboards.world.rivals".
    /// </summary>
    public string PathOf(string name) => $"\"{$"{members.GetPath()}.{name}".TrimStart('$', '.')}\"";

    JsonException Fault(string name, string expected) => new($"{PathOf(name)} must be {expected}.");
}
