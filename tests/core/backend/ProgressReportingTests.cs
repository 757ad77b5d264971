/*
 * Checks how finished steps of play become records posted to the progress endpoint, by running a
 * simulated game against a scripted server. StartProgress opens a level's step and StopProgress
 * closes it, PlayLevel stands for a whole one, and the time before the first level counts as a
 * step named GameStart. Records that still await a final answer are kept in the gmPlayerProgress
 * preference, so the tests look at both the received forms and that preference. Tests that span a
 * restart run two games over one DataFolder.
 */
using TavrinGM;
using static TavrinGM.TavGmPlayerProgress;

namespace Slingpop.Tests;

public class ProgressReportingTests
{
    const string Path = "/updatePlayerProgress";

    [Fact]
    public void Steps_are_timed_without_their_pauses_and_sent_as_a_bare_array() =>
        Play.Scripted(BackendAlone.Options, static (game, server) =>
        {
            game.StartBackend();
            game.Run(2);
            // Starting the first level closes GameStart after 2 seconds with status 1, and it goes
            // out in a form of its own.
            TavGm.PlayerProgress.StartProgress();
            game.Run(3);
            // The 50 seconds away must not count: L001 is expected to last just the 3 seconds
            // before them.
            game.LookAway(seconds: 50);
            TavGm.PlayerProgress.StopProgress(3);
            // Two stops in a row still leave a single L001 record, with count 1 and status 0, and
            // the next level played is L002.
            TavGm.PlayerProgress.StopProgress(LevelFailedButPassed);
            game.PlayLevel(seconds: 0, LevelSucceeded);
            game.Run(1);

            Assert.Equal(
                [Records(("GameStart", 1, 2, 1)), Records(("L001", 1, 3, 0)), Records(("L002", 1, 0, 1))],
                server.Received(Path).Select(static form => form["progress"]));
            Assert.Equal(["clientApiVersion", "secretKey", "gameId", "playerId", "progress"], server.Received(Path)[0].Names);
            Assert.False(Prefs.Has("gmPlayerProgress"));
        });

    /// <summary>
    /// The HTTP status outweighs the body: 503 is retried although its body reports code 0. Among
    /// the client errors 408 and 429 are retried too, while 400 drops the record. Eleven seconds
    /// leave room for one retry but not for two, hence 2 forms.
    /// </summary>
    [Theory]
    [InlineData(200, """{"ServerReturnCode":-1}""", true)]
    [InlineData(200, "garbage", true)]
    [InlineData(503, """{"ServerReturnCode":0}""", true)]
    [InlineData(429, """{"ServerReturnCode":1}""", true)]
    [InlineData(408, """{"ServerReturnCode":1}""", true)]
    [InlineData(400, """{"ServerReturnCode":2}""", false)]
    public void Records_are_kept_and_sent_again_unless_the_answer_is_final(int status, string body, bool isRetried) =>
        Play.Scripted(BackendAlone.Options, (game, server) =>
        {
            server[Path] = new ScriptedReply(body, status);
            game.StartBackend();
            TavGm.PlayerProgress.StartProgress();
            game.Run(11);

            Assert.Equal((isRetried ? 2 : 1, isRetried), (server.Received(Path).Count, Prefs.Has("gmPlayerProgress")));
        });

    [Fact]
    public void A_kill_during_a_send_loses_neither_its_steps_nor_those_that_wait_for_it()
    {
        using var folder = new DataFolder();
        Play.Scripted(BackendAlone.In(folder), static (game, server) =>
        {
            // The hanging reply keeps the GameStart send open, so both tries at L001 wait behind
            // it and merge: 2 + 3 seconds give count 2 and duration 5. After the kill, the second
            // run can know of them just from the shared folder.
            server[Path] = ScriptedReply.Hang;
            game.StartBackend();
            game.PlayLevel(seconds: 2, LevelFailed);
            game.PlayLevel(seconds: 3, LevelFailed);
            game.Step();
            game.Kill();
        });
        Play.Scripted(BackendAlone.In(folder), static (game, server) =>
        {
            game.StartBackend();
            game.Run(1);
            Assert.Equal(Records(("GameStart", 1, 0, 1), ("L001", 2, 5, 0)), Assert.Single(server.Received(Path))["progress"]);
        });
    }

    [Fact]
    public void A_persistent_step_goes_on_after_a_restart()
    {
        using var folder = new DataFolder();
        Play.Scripted(BackendAlone.In(folder), static (game, _) =>
        {
            game.StartBackend(persistentProgress: true);
            TavGm.PlayerProgress.StartProgress();
            game.Run(4);
        });
        Play.Scripted(BackendAlone.In(folder), static (game, server) =>
        {
            game.StartBackend(persistentProgress: true);
            game.Run(9);
            game.PlayLevel(seconds: 3, LevelSucceeded);
            game.Run(1);
            // The 4 seconds of the first run and the 3 of the second make 7; the 9 seconds idled
            // after the restart are left out.
            Assert.Equal(Records(("L001", 1, 7, 1)), Assert.Single(server.Received(Path))["progress"]);
        });
    }

    [Fact]
    public void Nothing_is_sent_or_kept_when_the_backend_does_not_track() =>
        Play.Scripted(BackendAlone.Options, static (game, server) =>
        {
            // Without a tracking switch in the game settings the level leaves neither a form nor a
            // stored record.
            server["/initialize"] = ScriptedReply.Registration(gameSettings: "{}");
            game.StartBackend();
            game.PlayLevel(seconds: 1, LevelSucceeded);
            game.Run(1);

            Assert.Empty(server.Received(Path));
            Assert.False(Prefs.Has("gmPlayerProgress"));
        });

    [Theory]
    [InlineData("gmPlayerProgress", "{ half")]
    [InlineData("gmPlayerProgress", """{"m_keys":[null],"m_values":[{"stepName":7}]}""")]
    [InlineData("gmSentImpressionData", "[]")]
    [InlineData("gmRawImpressionData", """{"impressionDataList":3}""")]
    public void A_stored_report_that_cannot_be_read_is_set_aside(string key, string text) =>
        Play.Scripted(BackendAlone.Options, (game, server) =>
        {
            Prefs.SetString(key, text);
            game.StartBackend();
            // 31 seconds pass the 30-second mark of the session report, so both reporters are seen
            // to work whichever key held the bad text.
            game.PlayLevel(seconds: 31, LevelSucceeded);

            Assert.Equal(text, Prefs.GetString($"{key}.unreadable"));
            Assert.Single(server.Received(Path));
            Assert.Single(server.Received("/updateSessionData"));
        });

    static string Records(params (string Name, int Count, int Time, int Status)[] records)
    {
        // The result is compared as text, so key order and the lack of spaces matter. ("L001", 1,
        // 3, 0) gives {"stepName":"L001","stepCount":1,"stepDuration":3,"status":0}.
        var objects = records.Select(static it =>
            $$"""{"stepName":"{{it.Name}}","stepCount":{{it.Count}},"stepDuration":{{it.Time}},"status":{{it.Status}}}""");
        return $"[{string.Join(',', objects)}]";
    }
}
