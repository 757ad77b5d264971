using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Slingpop.StandIns;

/// <summary>
/// Where the stand-ins put what a real service would be sent: one JSON line an event. A full file becomes the one older
/// file that is kept. A disk that fails costs events, never the game.
/// </summary>
public sealed class EventFile(string dataDirectory, int mostBytes = 512 * 1024)
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";

    readonly string _path = Path.Combine(dataDirectory, FileName);
    bool _hasWarned;

    public void Write(string service, string name, IEnumerable<KeyValuePair<string, object?>>? values = null)
    {
        var line = new JsonObject { ["time"] = Time.UtcNow, ["service"] = service, ["event"] = name };
        if (values is not null)
            line["values"] = new JsonObject(values.Select(static pair => KeyValuePair.Create(pair.Key, ToJson(pair.Value))));

        try
        {
            Append(Encoding.UTF8.GetBytes(line.ToJsonString() + "\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarned)
                EngineLog.Warning($"Cannot write to {_path}: {error.Message}");
            _hasWarned = true;
        }
    }

    static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        int whole => whole,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    void Append(byte[] line)
    {
        if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > mostBytes)
            file.MoveTo(Path.Combine(dataDirectory, OlderFileName), overwrite: true);
        File.AppendAllBytes(_path, line);
    }
}
