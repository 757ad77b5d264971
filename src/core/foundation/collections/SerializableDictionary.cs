using System.Text.Json.Serialization;

namespace TavrinUtils;

/// <summary>An ordinary dictionary that is stored as two parallel arrays.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>,
    IStoredAs<SerializableDictionary<TKey, TValue>, SerializableDictionary<TKey, TValue>.Stored>
    where TKey : notnull
{
    /// <summary>Of a repeated key the last value holds. Arrays that are missing or differ in length give no entries.</summary>
    public static SerializableDictionary<TKey, TValue> FromRecord(Stored record)
    {
        var dictionary = new SerializableDictionary<TKey, TValue>();
        if (record is ({ } keys, { } values) && keys.Length == values.Length)
        {
            foreach (var (key, value) in keys.Zip(values))
                dictionary[key] = value;
        }
        return dictionary;
    }

    public Stored ToRecord() => new([.. Keys], [.. Values]);

    /// <summary>The dictionary as JSON has it: the entries at one index form a pair.</summary>
    public sealed record Stored(
        [property: JsonPropertyName("m_keys")] TKey[]? Keys, [property: JsonPropertyName("m_values")] TValue[]? Values);
}
