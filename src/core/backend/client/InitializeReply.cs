using Slingpop.Engine.Net;

namespace TavrinGM;

/// <summary>The backend's answer to a registration, checked as a whole so that the client never takes half of one.</summary>
sealed record InitializeReply(
    Dictionary<string, object?> Parameters,
    long PlayerId,
    TavGmGameSettings GameSettings,
    (int Id, int Group)? AbTest,
    DateTime? ServerTime)
{
    /// <summary>
    /// Null when the request failed or was refused, or when anything in the answer cannot be read; then the problem names
    /// what of an answer that came could not be read.
    /// </summary>
    public static InitializeReply? Read(WebReply reply, out string? problem)
    {
        problem = null;
        if (!reply.IsOk || !TavGmHelper.GetServerResult(reply.Text, out var parameters))
            return null;
        if (parameters.GetValueOrDefault("playerId") is not long playerId || playerId == 0)
            problem = "The reply holds no player id.";
        else if (parameters.GetValueOrDefault("gameSettings") is not string settingsText
                 || !Json.TryRead<TavGmGameSettings>(settingsText, out var settings))
            problem = "The reply's \"gameSettings\" cannot be read.";
        else if (!TryReadAbTest(parameters, out var abTest))
            problem = "The reply's A/B test cannot be read.";
        else if (!TryReadServerTime(parameters, out var serverTime))
            problem = "The reply's \"serverTime\" cannot be read.";
        else
            return new InitializeReply(parameters, playerId, settings, abTest, serverTime);
        return null;
    }

    static bool TryReadAbTest(Dictionary<string, object?> parameters, out (int, int)? abTest)
    {
        abTest = null;
        if (!parameters.TryGetValue("abTestId", out var idValue))
            return true;
        if (ReplyValue.As<int>(idValue) is { } id && ReplyValue.As<int>(parameters.GetValueOrDefault("abTestGroup")) is { } group)
            abTest = (id, group);
        return abTest is not null;
    }

    static bool TryReadServerTime(Dictionary<string, object?> parameters, out DateTime? time)
    {
        time = null;
        if (!parameters.TryGetValue("serverTime", out var value))
            return true;
        if (ReplyValue.As<long>(value) is { } milliseconds && milliseconds <= DateTimeExtensions.LatestUnixMilliseconds)
            time = DateTimeExtensions.FromUnixTimestamp(milliseconds);
        return time is not null;
    }
}
