/*
 * Stores what the device reports through Players, then writes the reply's members straight into
 * the given writer, leaving the last of them to LeaderboardEndpoints.
 */
namespace Slingpop.LocalBackend;

/// <summary>The first request of a run: it registers the device and answers with all that the game starts from.</summary>
sealed class Registration(Players players, BackendSettings settings, LeaderboardEndpoints leaderboards)
{
    const int NoAbTest = 0;

    public void Initialize(Request request, Utf8JsonWriter reply)
    {
        // This has to come first: AbTestOf takes the first row of its result, and so throws for a
        // player who is not stored.
        var playerId = players.Register(request);
        reply.WriteNumber("playerId", playerId);
        // The ab_test_id column defaults to 0, so a player who was never given a test gets neither
        // member.
        if (players.AbTestOf(playerId) is { Id: not NoAbTest } abTest)
        {
            reply.WriteNumber("abTestId", abTest.Id);
            reply.WriteNumber("abTestGroup", abTest.Group);
        }
        // The settings travel as a string that itself contains JSON, not as a nested object.
        reply.WriteString("gameSettings", settings.GameSettingsJson);
        reply.WriteNumber("serverTime", request.Time.ToUnixTimeMilliseconds());
        reply.WriteString("settings", settings.RemoteSettingsJson);
        if (settings.QualitySetting is { } quality)
            reply.WriteNumber("qualitySetting", quality);
        reply.WriteString("countryCode", settings.CountryCode);
        leaderboards.WriteStartUpMembers(playerId, request.Time, reply);
    }
}
