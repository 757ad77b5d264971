using System.Text.Json;
using System.Text.Json.Nodes;

namespace Slingpop.Desktop;

/// <summary>Lays a player's settings over the shipped ones. Any fault in either is a <see cref="StartupException"/>.</summary>
public static class SettingsReader
{
    static readonly string DefaultsPath = Path.Combine(AppContext.BaseDirectory, "settings.json");

    static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    static Task<JsonObject>? _preloaded;

    /// <summary>
    /// Parses the shipped settings on another thread, for the next read. The first parse takes some 20 ms, and this one
    /// needs no flag, so it can begin before they are read.
    /// </summary>
    public static void PreloadShipped() =>
        _preloaded = Task.Run(static () => Parse(ReadText(DefaultsPath), DefaultsPath));

    /// <summary>Without a path, the shipped settings as they are.</summary>
    public static DesktopSettings FromFile(string? path) => path is null ? FromJson("{}") : FromJson(ReadText(path), path);

    /// <param name="json">The members that differ from the shipped ones.</param>
    /// <param name="source">What an error calls the text.</param>
    public static DesktopSettings FromJson(string json, string source = "settings")
    {
        var settings = Interlocked.Exchange(ref _preloaded, null)?.GetAwaiter().GetResult()
            ?? Parse(ReadText(DefaultsPath), DefaultsPath);
        Overlay(settings, Parse(json, source), source, prefix: "");
        try
        {
            return SettingsRecords.Read(new SettingsSection(settings, path: ""));
        }
        catch (SettingsValueException error)
        {
            throw new StartupException($"{source}: {error.Message}", error);
        }
    }

    static string ReadText(string path)
    {
        if (Directory.Exists(path))
            throw new StartupException($"Cannot read the settings file \"{path}\": it is a folder.");
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot read the settings file \"{path}\": {error.Message}", error);
        }
    }

    static JsonObject Parse(string json, string source)
    {
        try
        {
            return JsonNode.Parse(json, documentOptions: Syntax) as JsonObject
                ?? throw new StartupException($"{source}: the settings must be a JSON object.");
        }
        catch (JsonException error)
        {
            var fault = error.LineNumber is { } line ? $"line {line + 1} is not valid JSON." : error.Message;
            throw new StartupException($"{source}: {fault}", error);
        }
    }

    static void Overlay(JsonObject settings, JsonObject changes, string source, string prefix)
    {
        foreach (var (name, change) in changes)
        {
            if (!settings.TryGetPropertyValue(name, out var shipped))
                throw new StartupException($"{source}: there is no setting \"{prefix}{name}\".");

            if (shipped is not null && KindOf(shipped) != KindOf(change))
                throw new StartupException($"{source}: \"{prefix}{name}\" must be {KindOf(shipped)}.");

            if (shipped is JsonObject section && change is JsonObject sectionChanges)
                Overlay(section, sectionChanges, source, $"{prefix}{name}.");
            else
                settings[name] = change?.DeepClone();
        }
    }

    static string KindOf(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };
}
