using Slingpop.StandIns;
using TavrinGM;
using TavrinServices;

namespace Slingpop.Tests;

public class AnalyticsTests
{
    [Fact]
    public void A_played_run_sends_each_service_its_catalogue_and_a_restart_repeats_no_first()
    {
        using var folder = new DataFolder();
        // Both runs share these options and with them the data folder, so the second run starts
        // from the state that the first one saved. The remote values let an interstitial appear in
        // the first session and skip the tutorial level.
        var options = new PlayOptions
        {
            DataDirectory = folder.Path,
            Remote = """{ "postponeInterstitialsOnFirstSession": 0, "isTutorialLevelActive": false }""",
        };
        Play.Fresh(options, static game =>
        {
            game.WinLevel();
            game.Tap("ClaimButton");
            game.AbortVideo();
            game.Tap("ClaimButton");
            game.WatchVideo();
            game.CloseInterstitial();
            game.WaitForLevel();

            AssertAnalytics(game);
            AssertAttributionAndSocial(game);
            Assert.Equal(["af_status", "appsFlyerId"], Json.ParseObject(TavGm.Config.ConversionData)!.Keys);
            Assert.True(TavGm.Config.IsAttributionUpdated);
        });

        // Removes only the recorded events and keeps the saved state, so the lists below hold
        // nothing but the second run.
        File.Delete(Path.Combine(folder.Path, EventFile.FileName));
        Play.Fresh(options, static game =>
        {
            game.Run(1);
            // Reporting the first level again must leave no trace, because the saved state already
            // has it as reported.
            TavAnalyticsController.ReportFirstLevelCompleted();
            Assert.Equal(["BannerWatched"], game.EventsOf("design"));
            Assert.Equal(["BannerWatched"], game.EventsOf("attribution"));
        });
    }

    /// <summary>
    /// A hundred events do not fit into 1000 bytes, so older ones have to go: the newest must still
    /// be readable, and each file whose name starts with "events" must hold between 1 and 1000
    /// bytes.
    /// </summary>
    [Fact]
    public void The_event_file_keeps_to_its_size_and_a_failing_disk_costs_only_events() => Play.Empty(static game =>
    {
        var file = new EventFile(game.DataDirectory, mostBytes: 1000);
        for (var number = 0; number < 100; number++)
            file.Write("test", $"event-{number}");

        Assert.Equal("event-99", game.EventsOf("test")[^1]);
        Assert.All(new DirectoryInfo(game.DataDirectory).GetFiles("events*"), kept => Assert.InRange(kept.Length, 1, 1000));

        // The folder does not exist, so the write fails. It must not throw, and exactly one
        // warning is expected in the log.
        new EventFile(Path.Combine(game.DataDirectory, "missing")).Write("test", "lost");
        Assert.Single(game.Log, line => line.Channel == LogChannel.Warning);
    });

    static void AssertAnalytics(GameDriver game)
    {
        Assert.Equal(
        [
            "FirstOpen", "BannerWatched",
            "RewardedShow", "RewardedVideoDetails:Reason_MultiplyReward:Result_Aborted",
            "RewardedShow", "RewardedVideoDetails:Reason_MultiplyReward:Result_Watched",
            "InterstitialAttempt", "FirstLevelCompleted", "InterstitialShow",
        ], game.EventsOf("design"));
        Assert.Equal(
        [
            "FirstOpen", "BannerWatched", View("banner"),
            "RewardedShow", View("rewarded_video"), "RewardedVideoDetails Reason=MultiplyReward Result=Aborted",
            "RewardedShow", View("rewarded_video"), "RewardedVideoDetails Reason=MultiplyReward Result=Watched",
            "InterstitialAttempt", "FirstLevelCompleted", "InterstitialShow", View("interstitial"),
        ], game.EventsOf("engine"));
        // An impression counts even when the video is aborted, so the video revenue appears twice,
        // but watchCount is 1 because only the second video was watched to its end.
        Assert.Equal(
        [
            .. Revenue("banner", "0.0002"),
            .. Revenue("rewarded_video", "0.01"), .. Revenue("rewarded_video", "0.01"), "rewarded_video_watched watchCount=1",
            "reached_level_2", .. Revenue("interstitial", "0.004"), "interstitial_video_watched watchCount=1",
        ], game.EventsOf("app"));

        static string View(string unit) => $"mobile_content_view content_type={unit} currency_type=USD";

        // Each impression is sent under two names with the same values, which makes two entries
        // per call.
        static IEnumerable<string> Revenue(string unit, string dollars) =>
            from name in new[] { "ad_impression", "custom_ad_impression" }
            select $"{name} ad_platform=placeholder ad_source=placeholder ad_unit_name={unit}"
                + $" ad_format=Default currency=USD value={dollars}";
    }

    static void AssertAttributionAndSocial(GameDriver game)
    {
        Assert.Equal(
        [
            "FirstSession Source=Organic", "BannerWatched",
            "RewardedShow", "RewardedVideoDetails Reason=MultiplyReward Result=Aborted",
            "RewardedShow", "RewardedVideoDetails Reason=MultiplyReward Result=Watched",
            "InterstitialAttempt", "level_reached_2", "InterstitialShow",
        ], game.EventsOf("attribution"));
        // The amounts are the revenues above in ten-thousandths of a dollar: 0.0002 becomes 2,
        // 0.01 becomes 100 and 0.004 becomes 40. Here "rewarded_watched" comes with both videos,
        // the aborted one included.
        Assert.Equal(
        [
            "activate advertiserTracking=true", "purchase amount=2 currency=USD",
            "rewarded_watched", "purchase amount=100 currency=USD",
            "rewarded_watched", "purchase amount=100 currency=USD",
            "level_reached_2", "purchase amount=40 currency=USD",
        ], game.EventsOf("social"));
    }
}
