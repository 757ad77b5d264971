/*
 * Plays games with daily missions to check how they are assigned, kept between sessions,
 * progressed and claimed. The date test runs two games on one data folder, so the second finds
 * what the first saved, and carries the first game's mission ids across in a list. The test with
 * few missions builds its own `MissionController` in an empty scene instead.
 */
using static Slingpop.Tests.TestLevels;

namespace Slingpop.Tests;

public class MissionTests
{
    static PlayerData Player => PlayerData.Instance;

    static MissionController Missions => MissionController.Instance;

    /// <summary>
    /// From 23:00 on 31 March, half an hour stays on the same date, two hours reach 1 April, and
    /// -48 goes back to 29 March. Only the second is an advance, although its day number falls from
    /// 31 to 1.
    /// </summary>
    [Theory]
    [InlineData(0.5, true)]
    [InlineData(2, false)]
    [InlineData(-48, true)]
    public void Missions_from_late_on_the_31st_last_until_the_date_advances(double hoursLater, bool areKept)
    {
        using var folder = new DataFolder();
        var lateOnThe31st = new DateTimeOffset(2026, 3, 31, 23, 0, 0, TimeSpan.Zero);
        var options = Playing([Column]) with { DataDirectory = folder.Path, StartTime = lateOnThe31st };
        var assigned = new List<string>();
        Play.Fresh(options, game =>
        {
            game.Step();
            assigned.AddRange(Player.DailyMissionList);
            Assert.Equal(3, assigned.Distinct().Count());
            Assert.All(Missions.AllMissions, mission => Assert.InRange(mission.Reward, 50, 99));
            Assert.All(Missions.AllMissions, mission => Assert.True(mission.UpdateProgress(2)));
        });
        // The other seed keeps a fresh draw from simply repeating the first game's missions.
        Play.Fresh(options with { StartTime = options.StartTime.AddHours(hoursLater), Seed = 2 }, game =>
        {
            game.Step();
            Assert.Equal(areKept, assigned.SequenceEqual(Missions.DailyMissions.Select(mission => mission.MissionData.Id)));
            Assert.All(Missions.AllMissions, mission => Assert.Equal(areKept ? 2 : 0, mission.GetMissionProgress()));
        });
    }

    [Fact]
    public void With_too_few_missions_those_that_exist_are_assigned() => Play.Empty(static game =>
    {
        PlayerStats.Initialize(PlayerData.Stats);
        MissionBase[] twins = [new MissionExample(new("only", "", 5)), new MissionExample(new("only", "", 5))];
        // This has to run before the controller is added: until then a mission refuses progress
        // and reports -1.
        Assert.Equal((false, -1), (twins[0].UpdateProgress(1), twins[0].GetMissionProgress()));
        Scene.Add(new Node("Missions").With(new MissionController(twins)).With(twins));
        game.Step();
        // Both missions share one id, so the list ends with one entry rather than a repeat.
        Assert.Equal(["only"], Player.DailyMissionList);
        Assert.False(Missions.IsMissionSuccess("other"));
    });

    [Fact]
    public void A_claim_is_logged_and_pays_nothing_and_the_game_goes_on() =>
        Play.Fresh(Playing([Column], "\"isMissionActive\": true,"), static game =>
        {
            game.WaitForLevel();
            var done = Missions.DailyMissions[1];
            // Progress starts at zero, so adding the whole target completes the mission in one
            // call.
            done.UpdateProgress(done.MissionData.TargetVal);
            game.Tap("MissionButton");
            game.Tap("MissionPopup/ClaimButton");
            Assert.Contains(done.MissionData.Description, game.VisibleTexts());
            Assert.Contains(game.Log, line => line.Text.Contains("not implemented"));
            Assert.Equal(0, Player.CurrencyAmount);

            game.Tap("MissionPopup/CloseButton");
            game.Run(0.5);
            game.WinLevel();
            Assert.False(InGamePanel.Find().MissionButton.Node.IsLive);
        });
}
