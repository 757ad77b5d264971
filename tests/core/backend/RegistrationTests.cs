/*
 * Checks the handshake with which the backend client registers a player: the form it posts, what
 * it takes from the reply, and how it behaves when the reply is bad, late or asks for an update. A
 * test scripts the server's answer for the initialize path, starts the backend, and then reads the
 * state that TavGm exposes. StartBackend returns once the first attempt has ended, even in
 * failure, whereas LoadBackend leaves the waiting to the test. Anything that must see the first
 * status change or callback is therefore hooked up before the start.
 */
using System.Globalization;
using Slingpop.Engine.Devices;
using TavrinGM;
using static TavrinGM.TavGm.InitializationStatus;

namespace Slingpop.Tests;

public class RegistrationTests
{
    const string Initialize = "/initialize";

    [Theory]
    [InlineData("desktop", "0", false)]
    [InlineData("ios", "1", true)]
    [InlineData("android", "2", true)]
    public void The_form_names_the_device_in_the_agreed_order(string platform, string code, bool hasAdvertisingId) =>
        Play.Scripted(BackendAlone.On(platform), (game, server) =>
        {
            // A German culture shows which values depend on it: the form says lang=German, while
            // the stored launch date keeps its English month name.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("de-DE");
            Device.AppVersion = "1.25";
            game.StartBackend();
            game.Run(1);

            var form = Assert.Single(server.Received(Initialize));
            // Comparing the start of the raw body pins the order of the first nine fields. The
            // device model's value differs between machines, so the text stops before it and the
            // next check skips nine names.
            Assert.StartsWith(
                $"clientApiVersion=1.2&secretKey={ScriptedServer.SecretKey}&gameId=1&platform={code}&environment=3"
                + $"&deviceId={Device.UniqueId}&userAge=0&lang=German&deviceModel=",
                form.Body);
            Assert.Equal(["deviceOs", "clientVersion"], form.Names.Skip(9).Take(2));
            Assert.Equal("1.25", form["clientVersion"]);
            Assert.Equal(hasAdvertisingId, form.Names.Last() == "advertiserId");
            // The advertising id travels as the last field of this form on phones, so no separate
            // call may follow for it.
            Assert.Empty(server.Received("/updatePlayerAdvertiserId"));
            Assert.Equal("02 March 2026", Prefs.GetString("gmInitialLaunchTime"));
        });

    [Fact]
    public void An_accepted_reply_sets_the_player_the_switches_and_the_clock() =>
        Play.Scripted(BackendAlone.On("android"), static (game, server) =>
        {
            // Numbers may come as text: the return code "0" and the group "2" are both accepted. A
            // null store id falls back to the app's own identifier.
            server[Initialize] = ScriptedReply.Registration(
                """{ "ServerReturnCode": "0", "abTestId": 4, "abTestGroup": "2", "serverTime": 86400000 }""",
                gameSettings: """{ "leaderboardEnabled": true, "appStoreId": null }""");
            List<TavGm.InitializationStatus> statusesSeenByWaiter = [];
            TavGm.DoAfterInitialized(() => statusesSeenByWaiter.Add(TavGm.Status));

            game.StartBackend();
            game.Run(60);

            // The waiting action runs once, and while the status is still Initializing, so it must
            // not rely on the status having reached Initialized.
            Assert.Equal([Initializing], statusesSeenByWaiter);
            Assert.Equal((ScriptedReply.PlayerId, 4, 2), (TavGm.PlayerId, TavGm.Config.AbTestId, TavGm.Config.AbTestGroup));
            Assert.Equal((true, Device.AppIdentifier), (TavGm.GameSettings.LeaderboardEnabled, TavGm.GameSettings.AppStoreId));
            // serverTime counts milliseconds since the Unix epoch: 86,400,000 is exactly one day,
            // and the 60 seconds run since then add the minute.
            Assert.Equal(new DateTime(1970, 1, 2, 0, 1, 0), TavGm.ServerTimeNow, TimeSpan.FromSeconds(0.2));
        });

    [Fact]
    public void No_bad_reply_leaves_a_trace_and_the_next_good_one_is_taken() =>
        Play.Scripted(BackendAlone.Options, static (game, server) =>
        {
            var good = ScriptedReply.Registration();
            // Each entry must be refused for its own reason. The first group breaks the transport
            // or the JSON itself: a reset, deep nesting, a lone surrogate, or an otherwise good
            // reply with status 500, 8 million spaces of padding or a redirect. The second group
            // changes members of a good registration: 1e400 is beyond a double, 9999999999 is
            // beyond an int, an A/B test id needs its group, and 9000000000000000000 fits a long
            // but is too many milliseconds for a date.
            ScriptedReply[] badReplies =
            [
                ScriptedReply.Reset,
                new(""),
                new("<html>\0\uffff"),
                new("[1]"),
                new(new string('[', 100_000)),
                new("""{"ServerReturnCode":0,"playerId":1,"gameSettings":"\ud800"}"""),
                good with { Status = 500 },
                good with { Body = good.Body + new string(' ', 8_000_000) },
                good with { Status = 307, Location = server.BaseUrl + "/elsewhere" },
                .. new[]
                {
                    """{ "ServerReturnCode": 1 }""",
                    """{ "ServerReturnCode": "abc" }""",
                    """{ "playerId": "77" }""",
                    """{ "playerId": 0 }""",
                    """{ "playerId": 1e400 }""",
                    """{ "gameSettings": {} }""",
                    """{ "gameSettings": "null" }""",
                    """{ "gameSettings": "{\"trackProgress\":7}" }""",
                    """{ "abTestId": 3 }""",
                    """{ "abTestId": 3, "abTestGroup": 9999999999 }""",
                    """{ "abTestId": 3, "abTestGroup": 1, "serverTime": "noon" }""",
                    """{ "serverTime": 9000000000000000000 }""",
                }.Select(static members => ScriptedReply.Registration(members)),
            ];
            game.LoadBackend();

            foreach (var reply in badReplies)
            {
                server[Initialize] = reply;
                // Both waits are needed: the status is still Failed from the previous round, so
                // the second wait alone would end at once without the new reply having been
                // requested.
                game.RunUntil(static () => TavGm.Status is Initializing);
                game.RunUntil(static () => TavGm.Status is Failed or Initialized);
                // The body serves as the failure message and is cut to 200 characters because some
                // of them are huge.
                Assert.False(TavGm.IsInitialized, reply.Body[..Math.Min(reply.Body.Length, 200)]);
                // A reply is taken whole or not at all: values that were readable before the bad
                // member must not stick, and the server clock stays equal to the local one.
                Assert.Equal((0, false), (TavGm.Config.AbTestId, TavGm.GameSettings.TrackProgress));
                Assert.Equal(Time.UtcNow, TavGm.ServerTimeNow);
            }
            // The game's own controller counts as initialized although TavGm failed, so bad
            // replies do not keep the game from booting.
            Assert.True(TavGmControllerBase.IsInitialized);
            Assert.Empty(server.Received("/elsewhere"));

            server[Initialize] = good;
            game.WaitForBackend();
        });

    [Theory]
    [InlineData("""{ "playerId": "77" }""", "player id")]
    [InlineData("""{ "gameSettings": {} }""", "\"gameSettings\"")]
    [InlineData("""{ "abTestId": 3 }""", "A/B test")]
    [InlineData("""{ "serverTime": "noon" }""", "\"serverTime\"")]
    public void A_reply_that_is_refused_is_logged_with_what_cannot_be_read(string members, string problem) =>
        Play.Scripted(BackendAlone.Options with { IsDeveloperMode = true }, (game, server) =>
        {
            server[Initialize] = ScriptedReply.Registration(members);
            game.LoadBackend();
            game.RunUntil(static () => TavGm.Status is Failed);

            // The refusal must name the member at fault, so that a developer can tell the cases
            // apart from the log.
            Assert.Contains(game.Log, line => line.Text.Contains("Initialization FAILED!") && line.Text.Contains(problem));
        });

    [Fact]
    public void A_hanging_server_gets_five_seconds_and_then_ten_a_time_while_the_frames_go_on() =>
        Play.Scripted(BackendAlone.Options, static (game, server) =>
        {
            server[Initialize] = ScriptedReply.Hang;
            List<(TavGm.InitializationStatus, double)> changes = [];
            TavGm.StatusChanged += status => changes.Add((status, Math.Round(Time.Real)));

            game.StartBackend();
            Assert.Equal(5, Time.Real, tolerance: 0.2);
            game.Run(21);

            // The first attempt gets 5 seconds, then comes a pause of 10, and the retry gets 10 as
            // well: 5 + 10 + 10 = 25. The run stops at about 26, before the next retry would be
            // due at 35.
            Assert.Equal(
                [(Initializing, 0), (Failed, 5), (Initializing, 15), (RetryingToSolveConnectionProblems, 15), (Failed, 25)],
                changes);
        });

    [Fact]
    public void An_error_page_that_quotes_the_key_does_not_bring_it_into_the_log() =>
        Play.Scripted(BackendAlone.Options with { IsDeveloperMode = true }, static (game, server) =>
        {
            server[Initialize] = new ScriptedReply($"Bad form: secretKey={ScriptedServer.SecretKey}");
            game.StartBackend();

            // The page does reach the log, which gives the next check its meaning: the key has to
            // be missing from text that was really written.
            Assert.Contains(game.Log, static line => line.Text.Contains("Bad form"));
            Assert.DoesNotContain(game.Log, static line => line.Text.Contains(ScriptedServer.SecretKey));
        });

    /// <summary>
    /// Versions compare as decimal numbers, not part by part: 1.10 equals 1.1 and is below the
    /// minimum of 1.9, so the store page opens, while 1.9 meets the minimum exactly and opens
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("1.9", 0)]
    [InlineData("1.10", 1)]
    public void A_version_below_the_minimum_is_sent_to_the_escaped_store_page(string version, int expectedPages) =>
        Play.Scripted(BackendAlone.Options, (game, server) =>
        {
            server[Initialize] = ScriptedReply.Registration(
                gameSettings: """{ "minClientVersion": 1.9, "appStoreId": "1/../x?y" }""");
            Device.AppVersion = version;
            List<string> opened = [];
            // Replacing the opener catches the address in a list, so no browser starts.
            Links.Opener = opened.Add;
            TavGmControllerBase.UpdateRequired += TavGm.OpenStorePage;

            game.StartBackend();

            // The id from the server is escaped as one path segment: its slashes become %2F and
            // its question mark %3F, so it cannot change the path or add a query.
            Assert.Equal(Enumerable.Repeat("https://apps.store.example/app/id1%2F..%2Fx%3Fy", expectedPages), opened);
        });
}
