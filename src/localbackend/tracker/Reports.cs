namespace Slingpop.LocalBackend;

/// <summary>Stores the play time, ad impressions, level progress and frame rates that clients report.</summary>
sealed class Reports(Database database, Players players)
{
    sealed record Session(string Key, int Duration, string Impressions);

    sealed record Step(string Name, int Status, int Count, int Duration);

    /// <summary>
    /// The client sends its whole queue until it hears that it arrived, so a record that is stored and not yet acknowledged
    /// is a repeat. Records made in the same second share a key; equal ones in one queue are told apart by their order.
    /// </summary>
    public void AddSessions(Request request)
    {
        var playerId = players.Sender(request);
        var queue = request.Json("sessionData", json => json.GetProperty("impressionDataList").EnumerateArray()
            .Select(record => new Session(Text(record, "k"), Amount(record, "d"), Text(record, "i"))).ToList());

        foreach (var (occurrence, session) in queue.GroupBy(session => session).SelectMany(equals => equals.Index()))
        {
            database.Execute($"""
                INSERT OR IGNORE INTO sessions(player_id, key, duration, impressions, occurrence)
                VALUES({playerId}, {session.Key}, {session.Duration}, {session.Impressions}, {occurrence})
                """);
        }
    }

    public void AcknowledgeSessions(Request request)
    {
        foreach (var key in request.NonEmptyText("keys").Split(',').Distinct())
            database.Execute($"UPDATE sessions SET acknowledged = 1 WHERE key = {key} AND acknowledged = 0");
    }

    public void AddLegacySession(Request request) => database.Execute($"""
        INSERT INTO legacy_sessions VALUES(
            {players.Sender(request)}, {request.NonNegative<int>("duration")}, {request.NonNegative<int>("rewardedWatched")},
            {request.NonNegative<int>("interstitialWatched")}, {request.NonNegative<int>("bannerWatched")})
        """);

    public void AddProgress(Request request)
    {
        var playerId = players.Sender(request);
        var steps = request.Json("progress", json => json.EnumerateArray().Select(step =>
            new Step(Text(step, "stepName"), Amount(step, "status"), Amount(step, "stepCount"), Amount(step, "stepDuration")))
            .ToList());

        foreach (var step in steps)
        {
            database.Execute($"""
                INSERT INTO progress VALUES({playerId}, {step.Name}, {step.Status}, {step.Count}, {step.Duration})
                ON CONFLICT DO UPDATE SET
                    step_count = step_count + excluded.step_count, step_duration = step_duration + excluded.step_duration
                """);
        }
    }

    public void AddPerformance(Request request) => database.Execute($"""
        INSERT INTO performance VALUES(
            {request.Text("deviceModel")}, {request.Text("deviceOs")},
            {request.Number<int>("qualitySetting")}, {request.Number<int>("initialFps")}, {request.Number<int>("finalFps")})
        """);

    static string Text(JsonElement record, string name) => record.GetProperty(name).GetString() ?? throw new FormatException();

    static int Amount(JsonElement record, string name) =>
        record.GetProperty(name).GetInt32() is >= 0 and var amount ? amount : throw new FormatException();
}
