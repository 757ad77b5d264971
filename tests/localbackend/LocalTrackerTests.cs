/*
 * Drives the local server over HTTP as a client would, then reads its database through Stored to
 * see what was kept. Start brings the server up and leaves the device's id in PlayerId, so it
 * comes before any report. Report and ReportSessions send requests that must succeed, with return
 * code 0, while AssertRefused expects an error status and -1. Some tests start the server again on
 * the same data, to show what outlives a restart.
 */
using System.Net;

namespace Slingpop.Tests;

public sealed class LocalTrackerTests : LocalServerRig
{
    const string WonLevel = """{"stepName":"L001","stepCount":1,"stepDuration":12,"status":1}""";
    const string Session = """{"k":"5_100","d":30,"i":"{}"}""";

    [Fact]
    public async Task A_device_keeps_its_player_id_across_restarts_and_another_device_gets_its_own()
    {
        var first = await Start();
        Assert.Matches(@"^http://127\.0\.0\.1:\d+/tracker$", BaseUrl);
        Assert.Equal(0, (int)first.At("ServerReturnCode"));
        Assert.Equal(Now.ToUnixTimeMilliseconds(), (long)first.At("serverTime"));
        var id = PlayerId;

        await Start();
        Assert.Equal(id, PlayerId);
        // The id carries a quote and an SQL statement, which must be taken as plain text: the
        // count below needs the players table still there, with one row for each device.
        await Initialize("device-2'); DROP TABLE players; --");
        Assert.NotEqual(id, PlayerId);
        Assert.Equal(2, Stored("SELECT id FROM players").Count);
        Assert.Empty(Problems);
    }

    [Fact]
    public async Task Reports_are_stored_and_the_secret_key_is_not()
    {
        // Read with the indexer because At would fail the test on an absent member.
        Assert.Null((await Start())["abTestId"]);
        await Report("/updatePlayerAdvertiserId", ("advertiserId", "ad-1"));
        await Report("/updatePlayerAppsFlyerAttributes", ("conversionData", """{"source":"海报"}"""));
        await Report("/updatePlayerPushAttributes", ("pushToken", "push-1"));
        await Report("/updatePlayerAbTestAttributes", ("abTestId", "4"), ("abTestGroup", "2"));
        await Report("/updateSession",
            ("duration", "40"), ("rewardedWatched", "1"), ("interstitialWatched", "2"), ("bannerWatched", "3"));
        // The same step is sent twice and must merge into one row: the counts add up to 1 + 1 = 2
        // and the durations to 12 + 12 = 24.
        await Report("/updatePlayerProgress", ("progress", $"[{WonLevel}]"));
        await Report("/updatePlayerProgress", ("progress", $"[{WonLevel}]"));
        await Report("/performance", ("playerId", null),
            ("deviceModel", "Desk"), ("deviceOs", "Linux"), ("qualitySetting", "8"), ("initialFps", "-1"), ("finalFps", "59"));

        var restart = await Start();
        // The group went out as text but must come back as JSON numbers, since the cast to int
        // fails on a JSON string.
        Assert.Equal((4, 2), ((int)restart.At("abTestId"), (int)restart.At("abTestGroup")));
        Assert.Equal(["""ad-1|{"source":"海报"}|push-1"""],
            Stored("SELECT advertiser_id, conversion_data, push_token FROM players"));
        Assert.Equal([$"{PlayerId}|40|1|2|3"], Stored("SELECT * FROM legacy_sessions"));
        Assert.Equal(["L001|1|2|24"], Stored("SELECT step_name, status, step_count, step_duration FROM progress"));
        // The row has just the five reported values and no player id, unlike the row in
        // legacy_sessions.
        Assert.Equal(["Desk|Linux|8|-1|59"], Stored("SELECT * FROM performance"));

        // Stopping first means that the files are searched after the server's last write.
        await Stop();
        Assert.All(Directory.GetFiles(Folder), file => Assert.DoesNotContain(SecretKey, File.ReadAllText(file)));
    }

    [Fact]
    public async Task Play_time_that_is_sent_again_counts_once_and_records_that_share_a_key_all_count()
    {
        await Start();
        // Two equal records in one queue are two stretches of play, so they count 30 + 30 = 60.
        await ReportSessions(Session, Session);
        // The queue comes again with one more record. The two under 5_100 are already counted, so
        // only the 7 is added: 60 + 7 = 67.
        await ReportSessions(Session, Session, """{"k":"5_130","d":7,"i":"{}"}""");
        Assert.Equal(["67"], Stored("SELECT sum(duration) FROM sessions"));

        // Once the client confirms the keys, the server must no longer hold them against new
        // records, so the next 5_100 counts afresh: 67 + 30 = 97.
        await Report("/updateSessionDataSuccess", ("playerId", null), ("keys", "5_100,5_100,5_130"));
        await ReportSessions(Session);
        Assert.Equal(["97"], Stored("SELECT sum(duration) FROM sessions"));
    }

    [Fact]
    public async Task A_bad_request_gets_a_4xx_and_changes_nothing()
    {
        const string progress = "/tracker/updatePlayerProgress", score = "/leaderboard/increaseScore";
        await Start();
        // Taken after the start, so that the player's own row is part of the comparison.
        var before = Everything();
        (string, string?) steps = ("progress", $"[{WonLevel}]"), boards = ("leaderboards", "1"), profile = ("playerData", "{}");
        (HttpStatusCode Status, string Path, (string, string?)[] Fields)[] cases =
        [
            (HttpStatusCode.Forbidden, progress, [steps, ("secretKey", "guess")]),
            (HttpStatusCode.Forbidden, progress, [steps, ("gameId", "8")]),
            (HttpStatusCode.Forbidden, progress, [steps, ("playerId", "3")]),
            (HttpStatusCode.BadRequest, progress, [steps, ("secretKey", null)]),
            (HttpStatusCode.BadRequest, progress, [("progress", "[{")]),
            (HttpStatusCode.BadRequest, progress, [("progress", WonLevel)]),
            (HttpStatusCode.BadRequest, progress, [("progress", $$"""[{{WonLevel}},{"stepName":"L002"}]""")]),
            (HttpStatusCode.BadRequest, progress, [("progress", $"[{WonLevel.Replace("12", "1e99")}]")]),
            (HttpStatusCode.RequestEntityTooLarge, progress, [steps, ("padding", new string('x', 2_000_000))]),
            (HttpStatusCode.BadRequest, "/tracker/initialize", [("deviceId", "")]),
            (HttpStatusCode.BadRequest, "/tracker/initialize", [("deviceId", "new"), ("clientVersion", "NaN")]),
            (HttpStatusCode.BadRequest, "/tracker/updateSessionData", [("sessionData", """{"impressionDataList":[null]}""")]),
            (HttpStatusCode.NotFound, "/tracker/nothing", []),
            (HttpStatusCode.Forbidden, score, [boards, profile, ("deltaScore", "5"), ("gameId", "8")]),
            (HttpStatusCode.BadRequest, score, [boards, profile, ("deltaScore", "-5")]),
            (HttpStatusCode.BadRequest, score, [boards, ("playerData", "[]"), ("deltaScore", "5")]),
            (HttpStatusCode.BadRequest, score, [("leaderboards", "1,x"), profile, ("deltaScore", "5")]),
        ];

        // One case puts a valid step before an incomplete one. The request must be refused as a
        // whole, so L001 may not be stored either.
        foreach (var (status, path, fields) in cases)
            await AssertRefused(status, HttpMethod.Post, path, Form(path, fields));
        await AssertRefused(HttpStatusCode.MethodNotAllowed, HttpMethod.Get, progress, null);
        // StringContent is sent as plain text, not as a form, hence the unsupported media type.
        await AssertRefused(HttpStatusCode.UnsupportedMediaType, HttpMethod.Post, progress, new StringContent("{}"));
        // Compared once after all the requests, so a failure here does not say which of them left
        // a trace.
        Assert.Equal(before, Everything());
        Assert.Empty(Problems);
    }

    /// <summary>
    /// From 0 the whole database is overwritten; from 4096 the SQLite header at its start stays
    /// intact and only the later content is ruined. The second case needs a file longer than 4096
    /// bytes, or nothing would be damaged.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task Damaged_data_is_set_aside_and_the_device_keeps_its_player_id(int firstDamagedByte)
    {
        await Start();
        var id = PlayerId;
        // The file is read and overwritten only while no server is using it.
        await Stop();
        var damaged = File.ReadAllBytes(DataPath);
        damaged.AsSpan(firstDamagedByte).Fill(0x5a);
        File.WriteAllBytes(DataPath, damaged);

        await Start();
        // With the first case no byte of the database survives, so the id has to come from
        // something other than this file.
        Assert.Equal(id, PlayerId);
        Assert.Contains("backend.db.damaged-1", Assert.Single(Problems));
        Assert.Equal(damaged, File.ReadAllBytes(DataPath + ".damaged-1"));
    }

    async Task Report(string path, params (string, string?)[] fields) =>
        Assert.Equal(0, (int)(await Post("/tracker" + path, fields)).At("ServerReturnCode"));

    Task ReportSessions(params string[] queue) => Report("/updateSessionData",
        ("sessionData", $$"""{"impressionDataList":[{{string.Join(',', queue)}}]}"""), ("mediation", "2"));

    /// <summary>
    /// The path stands on both sides of the comparison only so that a failure names the request. A
    /// refusal must still have a JSON body, with -1 as its return code.
    /// </summary>
    async Task AssertRefused(HttpStatusCode expected, HttpMethod method, string path, HttpContent? content)
    {
        var (status, reply) = await Send(method, path, content);
        Assert.Equal((path, expected, -1), (path, status, (int)reply.At("ServerReturnCode")));
    }

    /// <summary>
    /// Table names come from the schema at each call, so a table added later is compared without a
    /// change here. Rows are listed without their table's name.
    /// </summary>
    List<string> Everything() =>
        [.. Stored("SELECT name FROM sqlite_schema WHERE type = 'table'").SelectMany(table => Stored($"SELECT * FROM {table}"))];
}
