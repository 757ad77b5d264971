using System.Text.Json.Nodes;

namespace Slingpop.Harness;

/// <summary>What a <see cref="ScriptedServer"/> does with a request.</summary>
public sealed record ScriptedReply(string Body, int Status = 200, string? Location = null)
{
    public const long PlayerId = 77;

    public static readonly ScriptedReply Success = new("""{"ServerReturnCode":0}""");

    /// <summary>Holds the connection and says nothing, until the game gives up.</summary>
    public static readonly ScriptedReply Hang = new(nameof(Hang), Status: 0);

    public static readonly ScriptedReply Reset = new(nameof(Reset), Status: 0);

    /// <summary>An accepted registration, with the given members laid over the few that it must have.</summary>
    public static ScriptedReply Registration(string members = "{}", string gameSettings = """{"trackProgress":true}""")
    {
        var reply = new JsonObject { ["ServerReturnCode"] = 0, ["playerId"] = PlayerId, ["gameSettings"] = gameSettings };
        foreach (var (name, value) in JsonNode.Parse(members)!.AsObject())
            reply[name] = value?.DeepClone();
        return new ScriptedReply(reply.ToJsonString());
    }
}
