/*
 * Checks when ads may start, depending on a stored consent answer, the country that the backend
 * reports and the automatic consent settings. The scripted server supplies the country on
 * registration, and the outcome is read from the saved preference and the state of the ads. The
 * last test goes through the consent overlay itself, from its link to the first video after
 * agreement.
 */
using Slingpop.Engine.Devices;
using TavrinServices;

namespace Slingpop.Tests;

public class ConsentTests
{
    /// <summary>
    /// The country is raw JSON with its own quotes, so 7 is a number, and null leaves the field
    /// out. With nothing stored, US follows the ccpa switch, while without a country either switch
    /// is enough. JP and the number give consent with both switches off. A stored -1 is kept, and
    /// the ads still start.
    /// </summary>
    [Theory]
    [InlineData(0, "\"US\"", false, true, 1, true)]
    [InlineData(0, "\"US\"", true, false, 0, false)]
    [InlineData(0, "\"JP\"", false, false, 1, true)]
    [InlineData(0, "7", false, false, 1, true)]
    [InlineData(0, null, true, false, 1, true)]
    [InlineData(0, null, false, true, 1, true)]
    [InlineData(0, null, false, false, 0, false)]
    [InlineData(1, "\"DE\"", false, false, 1, true)]
    [InlineData(-1, "\"DE\"", false, false, -1, true)]
    public void A_stored_answer_or_the_country_settles_consent_without_asking(
        int stored, string? country, bool gdprAuto, bool ccpaAuto, int storedAfter, bool adsStart)
    {
        var settings = $$"""{ "ads": { "gdpr": {{Auto(gdprAuto)}}, "ccpa": {{Auto(ccpaAuto)}} } }""";
        Play.Scripted(new PlayOptions { Settings = settings }, (game, server) =>
        {
            // Must be stored before the game runs and the registration reply is handled.
            Prefs.SetInt("tavAd_userConsent", stored);
            server["/initialize"] = ScriptedReply.Registration(country is null ? "{}" : $$"""{ "countryCode": {{country}} }""");
            game.Run(2);

            Assert.Equal((storedAfter, adsStart), (Prefs.GetInt("tavAd_userConsent"), TavAdController.Instance.IsBannerVisible));
            // No overlay may open even where consent stays at 0 and the ads do not start.
            Assert.Null(Nav.Overlay.ActiveView);
        });

        static string Auto(bool isOn) => $$"""{ "autoConsent": {{(isOn ? "true" : "false")}} }""";
    }

    [Fact]
    public void A_failed_backend_starts_the_ads_and_stores_no_answer() => Play.Scripted(static (game, server) =>
    {
        server["/initialize"] = new ScriptedReply("""{ "ServerReturnCode": 1 }""");
        game.Run(2);
        Assert.Equal((false, true), (Prefs.Has("tavAd_userConsent"), TavAdController.Instance.IsRewardedVideoReady));
    });

    [Fact]
    public void In_Europe_no_ad_loads_until_the_player_has_agreed() =>
        Play.Fresh(new PlayOptions { Backend = """{ "countryCode": "DE" }""" }, static game =>
        {
            var opened = new List<string>();
            // Catches the address in a list instead of opening it.
            Links.Opener = opened.Add;
            var notice = game.WaitFor<ConsentOverlay>().LinkText;
            game.Run(3);
            Assert.Equal((false, false), (TavAdController.Instance.IsBannerReady, TavAdController.Instance.IsRewardedVideoReady));

            var middle = notice.Node.AsRect().ScreenCenter;
            game.Tap(middle);
            // The first tap hits plain text and must open nothing. The link is then searched
            // downwards in 32 steps of 10 units, 120 to the right of the middle, so the test does
            // not depend on the exact line break.
            var below = Enumerable.Range(0, 32).Select(row => middle + new Vector2(120, -10 * row));
            game.Tap(below.First(point => notice.LinkAt(point) is not null));
            Assert.Equal(["https://slingpop.example/privacy"], opened);

            game.Tap("ConsentOverlay/OkButton");
            game.Tap("SkipButton");
            game.WatchVideo();
            Assert.Equal((TavAd.ConsentStatus.Consented, true), (TavAd.UserConsent, game.Level().IsCompleted));
        });
}
