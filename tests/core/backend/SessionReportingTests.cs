/*
 * Checks how play time and watched ads are reported. Ads add up in a raw preference; after 30
 * seconds of play, or when the player leaves, a record with the duration and those ads joins a
 * queue that is posted as sessionData. Once that is taken, the record keys go out in an
 * acknowledgement, which is retried by itself if it fails. With the legacy switch on, a plain form
 * sent on leaving replaces all this.
 */
using System.Text.Json.Nodes;
using TavrinGM;
using TavrinGM.Models;
using TavrinServices;

namespace Slingpop.Tests;

public class SessionReportingTests
{
    const string Report = "/updateSessionData";
    const string Acknowledgement = "/updateSessionDataSuccess";

    [Fact]
    public void Half_a_minute_of_play_is_reported_with_its_summed_ads_and_then_acknowledged() =>
        Play.Scripted(BackendAlone.Options, static (game, server) =>
        {
            server["/initialize"] = ScriptedReply.Registration("""{ "serverTime": 1000000 }""");
            game.StartBackend();
            // Ads of one group, network and format share an entry: 1 + 2 views and 1.25 + 0.5
            // revenue give c 3 and r 1.75. An ad known by its format alone is filed under the
            // network "NaN" without revenue, and the native one leaves no entry.
            TavGm.Reporting.SaveAdWatched(new ImpressionData("", "net", "banner", 1, 1.25));
            TavGm.Reporting.SaveAdWatched(AdFormat.Banner);
            TavGm.Reporting.SaveAdWatched(AdFormat.Native);
            TavGm.Reporting.SaveAdWatched(new ImpressionData("", "net", "banner", 2, 0.5));
            game.Run(31);

            const string Ads =
                """{"impressionDataList":[{"g":"","n":"net","f":"banner","c":3,"r":1.75},"""
                + """{"g":"","n":"NaN","f":"banner","c":1,"r":0}]}""";
            var form = Assert.Single(server.Received(Report));
            Assert.Equal(["playerId", "sessionData", "mediation"], form.Names.Skip(3));
            // The key joins the player id and the server time in seconds: 1,000,000 ms is 1000 s,
            // and 30 s of play make 77_1030. The ads are JSON inside a JSON string, hence the
            // escaped quotes.
            Assert.Equal(
                $$"""{"impressionDataList":[{"k":"77_1030","d":30,"i":"{{Ads.Replace("\"", "\\\"")}}"}]}""", form["sessionData"]);
            Assert.Equal("77_1030", Assert.Single(server.Received(Acknowledgement))["keys"]);
            // After the acknowledgement both queues must be empty, or the same record would go out
            // again.
            Assert.Equal(("{}", ""), (Prefs.GetString("gmSentImpressionData"), Prefs.GetString("gmUpdatedSessionDataKeys")));
        });

    [Fact]
    public void Time_without_the_focus_is_not_counted_nor_the_time_before_it_twice() =>
        Play.Scripted(BackendAlone.Options, static (game, server) =>
        {
            game.StartBackend();
            game.Run(7);
            // Losing the focus and being paused are two signals for one departure. The expected
            // list has just 7 and 4, so the second signal must not add a record, nor may the 100
            // seconds away.
            App.SetFocus(false);
            App.SetPaused(true);
            game.Run(100);
            App.SetPaused(false);
            App.SetFocus(true);
            game.Run(4);
            game.LookAway();

            Assert.Equal([7, 4], server.Received(Report).SelectMany(Durations));
        });

    [Fact]
    public void Every_retry_carries_the_whole_queue_until_one_is_taken() =>
        Play.Scripted(BackendAlone.Options, static (game, server) =>
        {
            // Both paths fail at first. The sends carry [3], then [3, 4], and [3, 4] again once
            // reports are accepted; from then on just the acknowledgement is retried, with both
            // keys. The last 18 seconds stay under the 30-second mark, so no new record joins.
            server[Report] = server[Acknowledgement] = new ScriptedReply("", Status: 500);
            game.StartBackend();
            game.Run(3);
            game.LookAway();
            game.Run(4);
            game.LookAway();
            server[Report] = ScriptedReply.Success;
            game.Run(7);
            server[Acknowledgement] = ScriptedReply.Success;
            game.Run(11);

            Assert.Equal([[3], [3, 4], [3, 4]], server.Received(Report).Select(Durations));
            Assert.Equal([2, 2], server.Received(Acknowledgement).Select(static form => form["keys"].Split(',').Length));
            Assert.Equal("", Prefs.GetString("gmUpdatedSessionDataKeys"));
        });

    [Fact]
    public void Ads_that_an_earlier_run_left_are_added_to_and_not_overwritten() =>
        Play.Scripted(BackendAlone.Options with { IsOffline = true }, static (game, _) =>
        {
            const string Stored = """{"impressionDataList":[{"g":"","n":"NaN","f":"banner","c":4,"r":0}]}""";
            Prefs.SetString("gmRawImpressionData", Stored);
            game.StartBackend();
            TavGm.Reporting.SaveAdWatched(AdFormat.Banner);

            // The count is the sole 4 in the stored text, so replacing the character changes
            // nothing else.
            Assert.Equal(Stored.Replace('4', '5'), Prefs.GetString("gmRawImpressionData"));
        });

    [Fact]
    public void The_legacy_report_is_sent_only_on_leaving_and_counts_afresh_each_time() =>
        Play.Scripted(BackendAlone.Options, static (game, server) =>
        {
            server["/initialize"] = ScriptedReply.Registration(gameSettings: """{ "legacyMarketingEnabled": true }""");
            game.StartBackend();
            foreach (var format in new[] { AdFormat.RewardedVideo, AdFormat.Banner, AdFormat.Banner })
                TavGm.Reporting.SaveAdWatched(format);
            // 45 seconds pass the mark at which the newer report would be sent, so its absence
            // shows that the switch turns it off.
            game.Run(45);
            game.LookAway();
            game.Run(2);
            game.LookAway();

            Assert.Empty(server.Received(Report));
            // The second form starts from zero: 2 seconds and no ads, with nothing carried over
            // from the first.
            Assert.Equal(
                [
                    "duration=45&rewardedWatched=1&interstitialWatched=0&bannerWatched=2",
                    "duration=2&rewardedWatched=0&interstitialWatched=0&bannerWatched=0",
                ],
                server.Received("/updateSession").Select(static form => form.Body.Split("playerId=77&")[1]));
        });

    /// <summary>
    /// Gives the seconds of each record in the order they were queued; a form without the expected
    /// members makes it throw and fails the test.
    /// </summary>
    static int[] Durations(ReceivedForm form) =>
        [.. JsonNode.Parse(form["sessionData"])!["impressionDataList"]!.AsArray().Select(static record => (int)record!["d"]!)];
}
