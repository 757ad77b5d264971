/*
 * Scripts that bring up each ad and prompt and photograph it. Each entry of All pairs a method
 * with the options its game starts under, and those options decide what appears: a placeholder
 * that never fills, a country code, or a platform. The methods then drive the game by taps and
 * timed runs, so the order of steps and the waits decide what each picture shows.
 */
using Slingpop.Harness;
using Slingpop.Screens;
using Slingpop.StandIns;
using TavrinServices;

namespace Slingpop.Tools;

/// <summary>The placeholder ads, the overlays around them, and the prompts for consent, tracking and a review.</summary>
static class AdShots
{
    /// <summary>
    /// Seconds of game time run before a picture, so that what has just opened is not caught on its
    /// first frame.
    /// </summary>
    const double Settle = 0.7;

    public static IEnumerable<ShotScript> All =>
    [
        new("ads", Ads) { Options = new() { Remote = """{ "rateUsInitialThreshold": 1 }""" } },
        new("ads-no-fill", NoFill) { Options = new() { Settings = """{ "placeholderAds": { "load": "noFill" } }""" } },
        new("consent", Consent) { Options = new() { Backend = """{ "countryCode": "DE" }""" } },
        new("tracking", Tracking)
        {
            Options = new()
            {
                Settings = """{ "device": { "platform": "ios" } }""",
                Remote = """{ "idfaAuthorizationWithCustomUi": true }""",
            },
        },
    ];

    static void Ads(GameDriver game, Photographer shots)
    {
        game.GoToLevel(2);
        game.Run(Settle);
        shots.Take("banner");
        shots.TakeWide("banner-wide");

        game.Tap("SkipButton");
        game.WaitFor<FullScreenAd>();
        game.Run(1.1);
        shots.Take("video");
        shots.TakeWide("video-wide");
        // Adds to the 1.1 s above, so this picture comes 3.6 s after the ad was found.
        game.Run(2.5);
        shots.Take("video-ended");
        game.WatchVideo();

        // The panel is awaited only after WatchVideo has dealt with the ad that the skip opened.
        game.WaitFor<GameOverPanel>();
        game.Run(2.6);
        shots.Take("review");

        TavAdController.Instance.ForceShowInterstitial();
        game.Run(Settle);
        shots.Take("interstitial");
    }

    static void NoFill(GameDriver game, Photographer shots)
    {
        game.GoToLevel(2);
        game.Tap("SkipButton");
        game.Run(Settle);
        shots.Take("waiting");
        // With the settling time, 6.2 s after the tap: long enough for the waiting picture to give
        // way to the one named not-ready.
        game.Run(5.5);
        shots.Take("not-ready");
    }

    static void Consent(GameDriver game, Photographer shots)
    {
        game.WaitForLevel();
        game.Run(Settle);
        shots.Take("overlay");
    }

    static void Tracking(GameDriver game, Photographer shots)
    {
        game.WaitForLevel();
        game.Run(Settle);
        shots.Take("pre-prompt");
        // The second prompt is reached through the first, so the pre-prompt must be photographed
        // before this tap.
        game.Tap("AllowButton");
        game.Run(Settle);
        shots.Take("system-prompt");
    }
}
