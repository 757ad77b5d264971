/*
 * Checks which player reports the client sends, how often, and what it does with the replies. Most
 * tests script the server's reply for a path, make the report, play on for some seconds and then
 * count the requests received there. The tests about the tracking prompt put the nested Prompt in
 * place of the system's before the backend starts, so that they decide when and how it is
 * answered.
 */
using TavrinGM;
using TavrinGM.Models;

namespace Slingpop.Tests;

public class PlayerReportingTests
{
    const string Attribution = "/updatePlayerAppsFlyerAttributes";
    const string Push = "/updatePlayerPushAttributes";
    const string AdvertiserId = "/updatePlayerAdvertiserId";

    [Fact]
    public void Attribution_and_the_push_token_are_retried_until_taken_and_never_sent_again() =>
        Play.Scripted(BackendAlone.Options, static (game, server) =>
        {
            // The code 1 refuses both reports, so the client has to keep them for another try.
            server[Attribution] = server[Push] = new ScriptedReply("""{"ServerReturnCode":1}""");
            game.StartBackend();
            (TavGm.Config.ConversionData, TavGm.Config.RefCampaign) = ("""{"a":"b&c"}""", "kept");
            Report();
            Assert.Equal("Organic", TavGm.Config.GetNonEmptyRefSource());

            // Now both are taken. The reply also names a source and a campaign: the source
            // replaces "Organic", but the campaign already stored stays "kept".
            server[Attribution] = server[Push] = new("""{"ServerReturnCode":0,"refSource":"poster","refCampaign":7}""");
            game.Run(11);
            // Reports the same values again after they were taken. This must send nothing, so each
            // path ends with two requests: the refused one and the accepted one.
            Report();

            // The ampersand inside the value shows that the form is escaped; unescaped, it would
            // split the field in two.
            Assert.Equal(
                Enumerable.Repeat("""{"a":"b&c"}""", 2),
                server.Received(Attribution).Select(static form => form["conversionData"]));
            Assert.Equal(["token", "token"], server.Received(Push).Select(static form => form["pushToken"]));
            Assert.Equal(("poster", "kept"), (TavGm.Config.GetNonEmptyRefSource(), TavGm.Config.RefCampaign));

            void Report()
            {
                TavGm.Reporting.UpdatePlayerAttribution();
                TavGm.Reporting.UpdatePushToken("token", "push-service-id");
                game.Run(1);
            }
        });

    [Fact]
    public void An_AB_report_is_tried_once_and_tells_its_caller() => Play.Scripted(BackendAlone.Options, static (game, server) =>
    {
        const string Path = "/updatePlayerAbTestAttributes";
        List<bool> results = [];
        game.StartBackend();

        // The broken connection comes first. The 11 seconds that follow are enough for a retry in
        // the test above, so a retry here would add a result to the list.
        foreach (var reply in new[] { ScriptedReply.Reset, ScriptedReply.Success })
        {
            server[Path] = reply;
            TavGm.Reporting.UpdateAbTestAttributes(5, 2, results.Add);
            game.Run(11);
        }

        Assert.Equal([false, true], results);
        Assert.EndsWith("&playerId=77&abTestId=5&abTestGroup=2", server.Received(Path)[^1].Body);
    });

    [Theory]
    [InlineData(IDFAAuthorizationStatus.Authorized, 1)]
    [InlineData(IDFAAuthorizationStatus.Denied, 0)]
    public void On_iOS_the_advertising_id_is_sent_only_once_the_player_allows_it(IDFAAuthorizationStatus answer, int reports) =>
        Play.Scripted(BackendAlone.On("ios"), (game, server) =>
        {
            var prompt = new Prompt();
            TavGmIDFAController.SystemPrompt = prompt;
            game.StartBackend();
            // At the start the player has not answered yet, so the registration must not carry the
            // id.
            Assert.DoesNotContain("advertiserId", server.Received("/initialize")[0].Names);

            prompt.Answer(answer);
            TavGmIDFAController.TryToInitiateAuthorization(overrideInterval: true, atStart: false);
            game.Run(1);

            // One prompt in either case, but the id is sent only after Authorized.
            Assert.Equal((1, reports), (prompt.TimesShown, server.Received(AdvertiserId).Count));
        });

    [Theory]
    [InlineData("android", true, 0)]
    [InlineData("ios", false, 0)]
    [InlineData("ios", true, 1)]
    public void A_prompt_left_open_at_the_last_quit_comes_again_but_only_where_one_may_be_shown(
        string platform, bool isEnabled, int shown) =>
        Play.Fresh(BackendAlone.On(platform) with { Remote = $$"""{ "idfaAuthorizationEnabled": "{{isEnabled}}" }""" }, game =>
        {
            var prompt = new Prompt();
            TavGmIDFAController.SystemPrompt = prompt;
            // Set before the start, as if an earlier run had asked and ended without an answer.
            TavGmIDFAController.IDFAAuthorizationRequested = true;

            game.StartBackend();

            Assert.Equal(shown, prompt.TimesShown);
        });

    /// <summary>
    /// A prompt that stays open until the test calls Answer. It keeps the latest callback and
    /// counts the requests.
    /// </summary>
    sealed class Prompt : ITrackingAuthorization
    {
        Action? _answered;

        public IDFAAuthorizationStatus Status { get; private set; } = IDFAAuthorizationStatus.NotDetermined;

        public int TimesShown { get; private set; }

        public void Request(Action answered) => (_answered, TimesShown) = (answered, TimesShown + 1);

        public void Answer(IDFAAuthorizationStatus status)
        {
            // Set before the callback, which may read it. If nothing has been requested yet, only
            // the status changes.
            Status = status;
            _answered?.Invoke();
        }
    }
}
