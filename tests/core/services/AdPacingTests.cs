/*
 * Checks when the ad controller lets an interstitial start: after a cooldown, which is longer in
 * the first run, and not during an ad-free period. The Remote text sets the cooldowns in seconds,
 * and runs that share a data folder show what a restart keeps.
 */
using Slingpop.StandIns;
using TavrinServices;

namespace Slingpop.Tests;

public class AdPacingTests
{
    static TavAdController Ads => TavAdController.Instance;

    [Fact]
    public void The_first_run_waits_longer_for_an_interstitial_than_later_ones_do()
    {
        using var folder = new DataFolder();
        var options = new PlayOptions
        {
            DataDirectory = folder.Path,
            Remote = """{ "postponeInterstitialsOnFirstSession": 60, "interstitialCooldown": 20 }""",
        };
        Play.Fresh(options, static game =>
        {
            AssertCooldownEndsIn(game, 60);
            AssertCooldownEndsIn(game, 20);
        });
        Play.Fresh(options, static game =>
        {
            AssertCooldownEndsIn(game, 20);
            // Two from the first run and one from this.
            Assert.Equal(3, TavAdController.ShownInterstitialCount);
        });

        static void AssertCooldownEndsIn(GameDriver game, int seconds)
        {
            // Asks one second early and half a second late. The refused request must not start the
            // cooldown anew, and the next wait counts from the closing of the ad.
            game.Run(seconds - 1);
            Assert.Equal(StartInterstitialResult.OnCooldown, Ads.StartInterstitial());
            game.Run(1.5);
            Assert.Equal(StartInterstitialResult.AdStarted, Ads.StartInterstitial());
            game.CloseInterstitial();
        }
    }

    [Fact]
    public void An_ad_free_period_can_be_extended_and_outlasts_a_restart()
    {
        using var folder = new DataFolder();
        var options = new PlayOptions { DataDirectory = folder.Path, Remote = """{ "interstitialCooldown": 0 }""" };
        Play.Fresh(options, static game =>
        {
            game.RunUntil(() => Ads.IsBannerVisible);
            // Two periods of 30 minutes add up to 60; if the second replaced the first, ads would
            // be back at minute 59.
            Ads.DisableForcedAdsFor(30);
            Ads.DisableForcedAdsFor(30);
            Assert.False(Ads.IsBannerVisible);
        });
        Play.Fresh(options with { StartTime = options.StartTime.AddMinutes(59) }, static game =>
        {
            game.Run(2);
            Assert.Equal(StartInterstitialResult.AdFailed, Ads.StartInterstitial());
            // Rewarded videos stay available, as the period covers forced ads.
            Assert.Equal((false, true), (Ads.IsBannerReady, Ads.IsRewardedVideoReady));

            game.Clock.Advance(TimeSpan.FromMinutes(1));
            game.Run(1);
            Assert.Equal(StartInterstitialResult.AdStarted, Ads.StartInterstitial());
            game.WaitFor<FullScreenAd>();
        });
    }
}
