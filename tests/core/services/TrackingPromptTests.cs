/*
 * Checks the tracking permission on iOS: the game's own overlay comes first, and the system's
 * prompt may follow when the player allows it. Answer presses a button on the overlay, the events
 * sent to the services are compared, and AssertGameGoesOn confirms that the game can be played
 * afterwards.
 */
using TavrinGM;
using TavrinServices;

namespace Slingpop.Tests;

public class TrackingPromptTests
{
    static PlayOptions OnIos => new()
    {
        Settings = """{ "device": { "platform": "ios" } }""",
        Remote = """{ "idfaAuthorizationWithCustomUi": true }""",
    };

    [Theory]
    [InlineData("AllowButton", "Authorized", "true")]
    [InlineData("DenyButton", "Denied", "false")]
    public void Allow_leads_to_the_systems_prompt_whose_answer_is_reported(string button, string status, string tracking) =>
        Play.Fresh(OnIos, game =>
        {
            // The overlay is allowed in both cases; the button under test belongs to the system's
            // prompt. While that is open the game is paused and the social service must not be
            // activated yet, because its activation carries the answer.
            Answer(game, "AllowButton");
            Assert.True(App.IsPaused);
            Assert.DoesNotContain(game.EventsOf("social"), entry => entry.StartsWith("activate"));
            game.Tap($"TrackingPrompt/{button}");

            AssertGameGoesOn(game);
            Assert.Contains($"activate advertiserTracking={tracking}", game.EventsOf("social"));
            // One pass gives three reports: the answer on the overlay, the opening of the system's
            // prompt and its result.
            Assert.Equal(
                [Decision("Custom", "Allow"), Decision("Native", "Initiated"), Decision("Native", status)],
                game.EventsOf("attribution").Where(entry => entry.StartsWith("ATT")));
        });

    [Theory]
    [InlineData("Later")]
    [InlineData("Allow")]
    public void Either_answer_closes_the_overlay_when_no_system_prompt_follows(string answer) => Play.Fresh(OnIos, game =>
    {
        game.WaitFor<IDFAAuthorizationOverlay>();
        // Set after the overlay has opened. With the request marked as made, Allow closes the
        // overlay without a system prompt, just as Later does.
        TavGmIDFAController.IDFAAuthorizationRequested = answer == "Allow";
        Answer(game, answer + "Button");

        AssertGameGoesOn(game);
        Assert.Contains($"ATTCustomOverlay:AbTestId_0:AbTestGroup_0:Result_{answer}:AtStart_True", game.EventsOf("design"));
    });

    static string Decision(string overlay, string result) =>
        $"ATT{overlay}Overlay AbTestId=0 AbTestGroup=0 Result={result} AtStart=True IsInitial=False Count=1";

    static void Answer(GameDriver game, string button)
    {
        game.Run(2);
        // The banner has loaded but must stay hidden as long as the overlay is up.
        Assert.Equal((true, false), (TavAdController.Instance.IsBannerReady, TavAdController.Instance.IsBannerVisible));
        game.Tap($"IDFAAuthorizationOverlay/{button}");
    }

    static void AssertGameGoesOn(GameDriver game)
    {
        game.Run(1);
        Assert.Equal((null, true), (Nav.Overlay.ActiveView, TavAdController.Instance.IsBannerVisible));
        // Winning a level shows that neither a pause nor an overlay is left to block play.
        game.WinLevel();
    }
}
