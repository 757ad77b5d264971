using System.Text.Json.Serialization;

namespace TavrinGM;

/// <summary>A list of records in the preference store, kept there in the very JSON that the backend is sent.</summary>
sealed class StoredList<T>(string key) where T : class
{
    const string Empty = "{}";

    public string Text => Prefs.GetString(key, Empty);

    public List<T> Read() => [.. BackendPrefs.GetRecord<Container>(key)?.Records?.OfType<T>() ?? []];

    public void Write(List<T> records) => Prefs.SetString(key, records.Count == 0 ? Empty : Json.Write(new Container(records)));

    sealed record Container([property: JsonPropertyName("impressionDataList")] List<T>? Records = null);
}
