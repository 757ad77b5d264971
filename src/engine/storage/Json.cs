using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Slingpop.Engine.Storage;

/// <summary>
/// Writes and reads plain records, and reads any JSON into maps and lists. A record's members are its public fields and
/// settable properties, under their own names unless the attributes of System.Text.Json say otherwise. They are written
/// base class first and as declared, properties before fields. An absent text is an empty one.
/// </summary>
public static class Json
{
    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), RecordFormat.Writing);

    /// <summary>A member that the text lacks keeps its default; one that the record lacks is skipped.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, RecordFormat.Reading) ?? throw new JsonException($"Null is not a {typeof(T).Name}.");

    /// <inheritdoc cref="Read{T}" path="/summary"/>
    public static bool TryRead<T>(string? text, [MaybeNullWhen(false)] out T value)
    {
        try
        {
            value = Read<T>(text ?? "");
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>
    /// Gives a string, a long (a number written as a whole one), a double, a bool, a <c>List&lt;object?&gt;</c> or a
    /// <c>Dictionary&lt;string, object?&gt;</c>; null for JSON's null and for a text that is not JSON.
    /// </summary>
    public static object? Parse(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            return ToValue(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The members of a JSON object, as <see cref="Parse"/> gives them; null for any other text.</summary>
    public static Dictionary<string, object?>? ParseObject(string? text) => Parse(text) as Dictionary<string, object?>;

    static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToMap(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    static Dictionary<string, object?> ToMap(JsonElement element)
    {
        var map = new Dictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
            map[member.Name] = ToValue(member.Value);
        return map;
    }
}
