using System.Text.Json.Nodes;

namespace Slingpop.Harness;

/// <summary>Edits the local backend's <c>backend.json</c> before a run, as a person would.</summary>
static class LocalBackendFile
{
    /// <summary>Without either setting, whatever file an earlier run left stays as it is.</summary>
    public static void Write(string dataDirectory, PlayOptions options)
    {
        if (options is { Backend: null, Remote: null })
            return;
        var file = JsonNode.Parse(options.Backend ?? "{}")!;
        if (options.Remote is not null)
            file["remoteSettings"] = JsonNode.Parse(options.Remote);
        File.WriteAllText(Path.Combine(dataDirectory, "backend.json"), file.ToJsonString());
    }
}
