using System.Globalization;
using System.Numerics;
using Microsoft.AspNetCore.Http;

namespace Slingpop.LocalBackend;

/// <summary>A posted form and the moment it came. Reading a field that is absent or malformed refuses the request.</summary>
sealed class Request(IFormCollection form, DateTimeOffset time)
{
    public DateTimeOffset Time => time;

    public bool Has(string field) => form.ContainsKey(field);

    public string Text(string field) => form[field] is [{ } text] ? text : throw RefusedException.Malformed(field);

    public string NonEmptyText(string field, int maxLength = int.MaxValue) =>
        Text(field) is { Length: > 0 } text && text.Length <= maxLength ? text : throw RefusedException.Malformed(field);

    public T Number<T>(string field) where T : struct, INumber<T> => ParseNumber<T>(Text(field), field);

    public T NonNegative<T>(string field) where T : struct, INumber<T> =>
        Number<T>(field) is var number && !T.IsNegative(number) ? number : throw RefusedException.Malformed(field);

    /// <summary>The distinct numbers of a comma-separated field, in the order given.</summary>
    public List<int> Ids(string field) => [.. Text(field).Split(',').Select(id => ParseNumber<int>(id, field)).Distinct()];

    /// <summary>The text of a field that must hold a JSON object.</summary>
    public string JsonObjectText(string field, int maxLength = int.MaxValue) =>
        Json(field, json => json.ValueKind) == JsonValueKind.Object
            ? NonEmptyText(field, maxLength)
            : throw RefusedException.Malformed(field);

    /// <summary>Reads a field that holds JSON. A member that <paramref name="read"/> cannot get makes it malformed.</summary>
    public T Json<T>(string field, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(Text(field));
            return read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException
                                          or FormatException)
        {
            throw RefusedException.Malformed(field);
        }
    }

    static T ParseNumber<T>(string text, string field) where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw RefusedException.Malformed(field);
}
