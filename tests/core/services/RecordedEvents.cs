using System.Text.Json.Nodes;
using Slingpop.StandIns;

namespace Slingpop.Tests;

/// <summary>Reads the stand-ins' event file.</summary>
static class RecordedEvents
{
    /// <summary>One service's events, each as its name and its values: <c>purchase amount=2 currency=USD</c>.</summary>
    public static List<string> EventsOf(this GameDriver game, string service) =>
    [
        .. from line in File.ReadLines(Path.Combine(game.DataDirectory, EventFile.FileName))
           let entry = JsonNode.Parse(line)!
           where $"{entry["service"]}" == service && $"{entry["event"]}" != "start"
           let values = entry["values"] as JsonObject ?? []
           select $"{entry["event"]}" + string.Concat(values.Select(pair => $" {pair.Key}={pair.Value}")),
    ];
}
