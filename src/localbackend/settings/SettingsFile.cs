using System.Text.Json.Nodes;

namespace Slingpop.LocalBackend;

/// <summary>The editable <c>backend.json</c>: written once from the shipped settings, and read as a layer over them.</summary>
static class SettingsFile
{
    const string Name = "backend.json";

    // These go to the client as they are, and it knows more members than the shipped file lists.
    static readonly string[] OpenSections = ["gameSettings", "remoteSettings"];

    static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    public static BackendSettings Load(string directory, Action<string> reportProblem)
    {
        var path = Path.Combine(directory, Name);
        var shipped = ReadShipped();
        try
        {
            if (!File.Exists(path))
                Create(path, shipped);
            var settings = Parse(shipped);
            Overlay(settings, Parse(File.ReadAllText(path)));
            return new BackendSettings(new SettingsSection(settings));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException
                                          or UnauthorizedAccessException)
        {
            reportProblem($"{path} is not used, and the shipped settings serve instead: {Describe(error)}");
            return new BackendSettings(new SettingsSection(Parse(shipped)));
        }
    }

    static string ReadShipped()
    {
        using var reader = new StreamReader(typeof(SettingsFile).Assembly.GetManifestResourceStream(Name)
            ?? throw new FileNotFoundException("The shipped settings are not embedded.", Name));
        return reader.ReadToEnd();
    }

    // Half a file would never be repaired, since an existing one is never overwritten.
    static void Create(string path, string text)
    {
        var draft = path + ".new";
        File.WriteAllText(draft, text);
        File.Move(draft, path);
    }

    static JsonObject Parse(string text) =>
        JsonNode.Parse(text, documentOptions: HandWritten) as JsonObject ?? throw new JsonException("It must hold an object.");

    static void Overlay(JsonObject section, JsonObject edits, bool isOpen = false)
    {
        foreach (var (name, edit) in edits)
        {
            if (!isOpen && !section.ContainsKey(name))
                throw new JsonException($"There is no setting {new SettingsSection(section).PathOf(name)}.");
            if (section[name] is JsonObject inner && edit is JsonObject innerEdits)
                Overlay(inner, innerEdits, OpenSections.Contains(name));
            else
                section[name] = edit?.DeepClone();
        }
    }

    // The parser's own message counts lines from zero, which no editor does.
    static string Describe(Exception error) => error is JsonException { LineNumber: { } line }
        ? $"Line {line + 1} is not valid JSON."
        : error.Message.ReplaceLineEndings(" ");
}
