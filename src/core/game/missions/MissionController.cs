/*
 * Keeps the day's mission ids and their date in the player's data, and turns the ids into mission
 * objects once, in Start. Start first clears a list from an earlier day, then draws a new one if
 * none is left, and only then fills DailyMissions. A later reset or assignment changes the saved
 * ids but not DailyMissions.
 */
namespace Slingpop.Game;

/// <summary>Hands out a few missions for each calendar day, at the first start on that day.</summary>
public sealed class MissionController(IReadOnlyList<MissionBase> allMissions) : SingletonBehaviour<MissionController>
{
    public const int DailyMissionCount = 3;

    readonly List<MissionBase> _dailyMissions = [];

    public IReadOnlyList<MissionBase> AllMissions => allMissions;

    public IReadOnlyList<MissionBase> DailyMissions => _dailyMissions;

    static PlayerData Player => PlayerData.Instance;

    /// <summary>With too few missions to draw from, it assigns those that there are.</summary>
    public void AssignDailyMissions()
    {
        if (Player.DailyMissionList.Count > 0)
        {
            EngineLog.Error("Please clear daily mission list before fill with new missions");
            return;
        }

        Player.DateOfDailyMissionAssignment = Time.LocalNow.Ticks;
        // Missions that share an id count once in the draw: ids a, a, b give two missions, not
        // three.
        var ids = allMissions.Select(mission => mission.MissionData.Id).Distinct().ToList();
        ids.Shuffle();
        foreach (var id in ids.Take(DailyMissionCount))
            Player.DailyMissionList.Add(id);
        // Missions outside the draw are reset too, but only where progress or a reward is already
        // stored.
        foreach (var mission in allMissions)
            mission.ResetMission();
    }

    public void ResetDailyMissions()
    {
        Player.DailyMissionList.Clear();
        // Zero ticks is the first day of year 1, so the next Start sees the list as outdated.
        Player.DateOfDailyMissionAssignment = 0;
    }

    /// <summary>
    /// A mission that has not started reports -1 and so fails any target from 0 up.
    /// </summary>
    public bool IsMissionSuccess(string missionId)
    {
        if (missionId == "")
            return false;
        if (FindMission(missionId) is { } mission)
            return mission.GetMissionProgress() >= mission.MissionData.TargetVal;
        EngineLog.Error("Mission not found on mission list! ID: " + missionId);
        return false;
    }

    protected override void OnAwake() { }

    protected override void Start()
    {
        // Only dates count: missions assigned at 23:50 are replaced by a start at 00:10. A clock
        // set back keeps them.
        if (Time.LocalNow.Date > new DateTime(Player.DateOfDailyMissionAssignment).Date)
            ResetDailyMissions();
        if (Player.DailyMissionList.Count == 0)
            AssignDailyMissions();
        FillDailyMissions();
    }

    void FillDailyMissions()
    {
        if (Player.DailyMissionList.Count == 0)
            EngineLog.Error("Please assign daily missions!");
        foreach (var id in Player.DailyMissionList)
        {
            // A saved id may match no mission; it is logged and skipped, leaving DailyMissions
            // shorter than the saved list.
            if (FindMission(id) is { } mission)
                _dailyMissions.Add(mission);
            else
                EngineLog.Error("Mission not found! ID:" + id);
        }
    }

    MissionBase? FindMission(string id) => allMissions.FirstOrDefault(mission => mission.MissionData.Id == id);
}
