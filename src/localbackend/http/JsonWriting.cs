using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;

namespace Slingpop.LocalBackend;

/// <summary>Writes the protocol's JSON, which often nests one document inside a string of another.</summary>
static class JsonWriting
{
    // Replies are never shown as HTML, and the default escaping would spend six bytes on every nested quote.
    static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ReadOnlyMemory<byte> ToUtf8(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Options))
            write(json);
        return buffer.WrittenMemory;
    }

    public static string ToText(Action<Utf8JsonWriter> write) => Encoding.UTF8.GetString(ToUtf8(write).Span);

    public static void WriteObject(this Utf8JsonWriter json, Action<Utf8JsonWriter> writeMembers)
    {
        json.WriteStartObject();
        writeMembers(json);
        json.WriteEndObject();
    }

    /// <summary>Writes an array with one object for each item.</summary>
    public static void WriteObjects<T>(this Utf8JsonWriter json, IEnumerable<T> items, Action<Utf8JsonWriter, T> writeMembers)
    {
        json.WriteStartArray();
        foreach (var item in items)
        {
            json.WriteStartObject();
            writeMembers(json, item);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    /// <summary>Writes a member whose value is a string that holds JSON.</summary>
    public static void WriteNested(this Utf8JsonWriter json, string name, Action<Utf8JsonWriter> write) =>
        json.WriteString(name, ToUtf8(write).Span);
}
