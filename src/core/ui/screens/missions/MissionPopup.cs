/*
 * Fills a fixed set of rows from MissionController's daily missions on each opening, before the
 * base opens the popup, and hides the rows left over.
 */
namespace Slingpop.Screens;

/// <summary>Lists the day's missions. Their rewards cannot be claimed.</summary>
public sealed class MissionPopup(IReadOnlyList<MissionElement> missionElements) : PopupView
{
    public override void Open(PopupParams popupParams)
    {
        var missions = MissionController.Instance.DailyMissions;
        foreach (var (index, row) in missionElements.Index())
        {
            // With 3 missions and 5 rows, rows 0 to 2 are filled and the last two hidden; missions
            // beyond the last row are not shown.
            row.Node.IsActive = index < missions.Count;
            if (index < missions.Count)
                row.Initialize(missions[index]);
        }
        base.Open(popupParams);
    }

    public void ClaimMissionReward() => EngineLog.Error("Claiming a mission's reward is not implemented.");

    protected override void Awake()
    {
        base.Awake();
        foreach (var row in missionElements)
            row.ClaimButton.Clicked += ClaimMissionReward;
    }
}
