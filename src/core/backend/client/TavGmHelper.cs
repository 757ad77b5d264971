using System.Diagnostics.CodeAnalysis;
using Slingpop.Engine.Net;

namespace TavrinGM;

/// <summary>The check that every reply of the backend goes through, and the words for one that fails it.</summary>
public static class TavGmHelper
{
    internal const string ReturnCodeKey = "ServerReturnCode";
    internal const string NotInitializedError = "Tavrin GM is NOT initialized yet!";

    static readonly TavLog Log = new(nameof(TavGmHelper), DebugLevels.Debug);

    /// <summary>True for a JSON object with the return code 0. An object with any other code is still handed back.</summary>
    public static bool GetServerResult(string response, [NotNullWhen(true)] out Dictionary<string, object?>? result)
    {
        var parsed = Json.Parse(response);
        result = parsed as Dictionary<string, object?>;
        if (parsed is null)
        {
            Log.Error($"Response CAN NOT be parsed: {WithoutSecretKey(response)}");
            return false;
        }
        if (result is null || !result.TryGetValue(ReturnCodeKey, out var value))
        {
            Log.Error("Server Error! ServerReturnCode: -1");
            return false;
        }
        var code = ReplyValue.As<int>(value);
        if (code != 0)
            Log.Error($"Server Error! ServerReturnCode: {code ?? 0} result[\"ServerReturnCode\"] = {ReplyValue.Text(value)}");
        return code == 0;
    }

    internal static string Details(this WebReply reply) =>
        $"responseCode: {reply.ResponseCode}\nerror: {WithoutSecretKey(reply.Error ?? "")}\ntext: {WithoutSecretKey(reply.Text)}";

    internal static string Rejection(this WebReply reply) =>
        $"REJECTED! responseCode: {reply.ResponseCode} errorCode: {WithoutSecretKey(reply.Text)}";

    // An error page may quote the form that it refuses.
    static string WithoutSecretKey(string text) => TavGm.HasConfig && TavGm.Config.SecretKey is { Length: > 0 } key
        ? text.Replace(key, "***").Replace(Uri.EscapeDataString(key), "***")
        : text;
}
