/*
 * Builds the list of options for testers: buttons, switches and editable texts, grouped by
 * category. An option carries delegates that read or write the live player data, backend settings
 * or ad controller when they are called, so a shown value is as fresh as its last read. The
 * private methods below hold the actions that need more than one step, such as wiping the save or
 * following a test video.
 */
using TavrinGM;
using TavrinServices;
using static Slingpop.Game.TextOption;

namespace Slingpop.Game;

/// <summary>What testers can read, change and set off. It keeps no state: every option reaches into its owner.</summary>
public static class DeveloperOptions
{
    const string DeviceOptions = "Device Options";
    const string GamePlay = "GamePlay";
    const string AbTest = "AbTest";
    const string Leaderboard = "Leaderboard";
    const string ProjectSettings = "Project Settings";
    const string Ads = "Ads";
    const string AnalyticsTest = "AnalyticsTest";

    /// <summary>
    /// Each access builds a new list, so a caller that needs the same option objects twice must
    /// keep them. Options whose reader returns 0 are inputs only: typing 12 at UnlockBallSkin
    /// unlocks the skin with ID 12, an unknown ID does nothing, and the reader still gives 0.
    /// </summary>
    public static IReadOnlyList<DeveloperOption> All =>
    [
        new ActionOption(DeviceOptions, "ClearPlayerPrefs", ClearPlayerPrefs),

        new TextOption(GamePlay, "PlayerId", () => TavGm.IsInitialized ? $"{TavGm.PlayerId}" : "Not Initialized yet."),
        new TextOption(GamePlay, "ConnectedServer", () => $"GM : {TavGm.TavGmTrackerUrl}"),
        Number(GamePlay, "Coin", () => Player.CurrencyAmount, coins => Player.CurrencyAmount = coins),
        Number(GamePlay, "UnlockBallSkin", () => 0, id => SkinController.Instance.GetBallSkinDataByID(id)?.Unlock()),
        Number(GamePlay, "UnlockBalloonSkin", () => 0, id => SkinController.Instance.GetBalloonSkinDataByID(id)?.Unlock()),
        Number(GamePlay, "Level", () => Player.PlayerLevel, level => Player.PlayerLevel = level),
        Number(GamePlay, "IncreaseLeaderboardScrore", () => 0, points => LeaderboardControllerQN.Instance.IncreaseScore(points)),

        Number(AbTest, "ABTestId", () => Backend.AbTestId, id => Backend.AbTestId = id) with { Sort = 4 },
        Number(AbTest, "ABTestGroup", () => Backend.AbTestGroup, group => Backend.AbTestGroup = group) with { Sort = 5 },
        new ActionOption(AbTest, "Update AbTest", () => JoinAbTest(Backend.AbTestId, Backend.AbTestGroup)) { Sort = 6 },
        new ActionOption(AbTest, "Clear AbTest", () => JoinAbTest(0, 0)) { Sort = 7 },

        Number(Leaderboard, "League", () => Player.LeaderboardLeagueIndex, index => Player.LeaderboardLeagueIndex = index),
        Number(Leaderboard, "PositionInTheLeague", () => Player.LeaderboardPosition, place => Player.LeaderboardPosition = place),

        new FlagOption(ProjectSettings, "ForceCustomBuildNumberUsage",
            () => TavGmControllerBase.IsCustomBuildNumberUsageForced,
            isForced => TavGmControllerBase.IsCustomBuildNumberUsageForced = isForced),
        Number(ProjectSettings, "CustomBuildNumber",
            () => TavGmControllerBase.CustomBuildNumber,
            number => TavGmControllerBase.CustomBuildNumber = number),

        new ActionOption(Ads, "StartBanner", () => TavAdController.Instance.StartBanner()),
        new ActionOption(Ads, "StartRewarded", StartRewarded),
        new ActionOption(Ads, "StartInterstitial", () => TavAdController.Instance.StartInterstitial()),
        new ActionOption(Ads, "ToggleAds", () => { }),

        new ActionOption(AnalyticsTest, "SendStringAndIntParameter", () => ReportTestEvent("Test Event 1", 33)),
        new ActionOption(AnalyticsTest, "SendOnlyStringParameter", () => ReportTestEvent("Test Event 2", "TestValue2")),
    ];

    static PlayerData Player => PlayerData.Instance;

    static TavGmConfig Backend => TavGm.Config;

    static void ClearPlayerPrefs()
    {
        Prefs.DeleteAll();
        // Must come between the wipe and the quit: GameController saves the stats in memory when
        // the game quits, which could write the deleted player back.
        Prefs.StopSaving();
        App.RequestQuit();
    }

    // The game must start as a new player for the test's settings to apply from the first level.
    static void JoinAbTest(int id, int group) => TavGm.Reporting.UpdateAbTestAttributes(id, group, isAccepted =>
    {
        // A refused update leaves the save alone and the game running. Clear AbTest takes the same
        // path with 0 for both numbers.
        if (isAccepted)
            ClearPlayerPrefs();
    });

    /// <summary>
    /// The second value is an object so that 33 is sent as a number and "TestValue2" as text.
    /// </summary>
    static void ReportTestEvent(string name, object secondValue) =>
        TavAnalyticsController.Report(name, parameters: new() { ["TestKey1"] = "TestValue1", ["TestKey2"] = secondValue });

    static void StartRewarded()
    {
        // Removing first keeps a single subscription when the button is pressed again before a
        // video has finished; removing a handler that is not there does nothing.
        TavAdController.AdFinished -= LogRewardedResult;
        TavAdController.AdFinished += LogRewardedResult;
        TavAdController.Instance.StartRewarded("DeveloperTest");
    }

    static void LogRewardedResult(AdFormat format, AdUserResult result)
    {
        // The end of another kind of ad, such as an interstitial, is passed over, and the wait for
        // the video goes on.
        if (format != AdFormat.RewardedVideo)
            return;
        // One result is logged for each test, whatever it was. The event does not say who asked
        // for the video, so the first rewarded one to finish counts.
        TavAdController.AdFinished -= LogRewardedResult;
        EngineLog.Info("Rewarded finished with: " + result);
    }
}
