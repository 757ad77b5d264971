using System.Text.Json.Nodes;

namespace Slingpop.Tests;

/// <summary>Reads the local server's replies without any type of the client, and fails the test on an absent member.</summary>
static class ServerReplyReading
{
    public static JsonNode At(this JsonNode node, string name) => Assert.IsAssignableFrom<JsonNode>(node[name]);

    /// <summary>The JSON that a string member holds.</summary>
    public static JsonNode Nested(this JsonNode node, string name) =>
        Assert.IsAssignableFrom<JsonNode>(JsonNode.Parse(node.At(name).GetValue<string>()));

    public static List<JsonNode> Items(this JsonNode node) => [.. node.AsArray().OfType<JsonNode>()];
}
