namespace Slingpop.Screens;

/// <summary>One row of the mission popup. It only shows its mission, and changes nothing.</summary>
public sealed class MissionElement : Component
{
    public required Text Description { get; init; }

    public required Text Reward { get; init; }

    /// <summary>The filled part of the progress bar.</summary>
    public required Image Percentage { get; init; }

    public required Text PercentageText { get; init; }

    public required Button ClaimButton { get; init; }

    public void Initialize(MissionBase mission)
    {
        var data = mission.MissionData;
        var progress = Math.Clamp(mission.GetMissionProgress(), 0, data.TargetVal);
        Description.Value = data.Description;
        Reward.Value = mission.Reward.KiloFormat();
        Percentage.FillAmount = (float)progress / data.TargetVal;
        PercentageText.Value = $"{progress} / {data.TargetVal}";
        ClaimButton.IsInteractable = MissionController.Instance.IsMissionSuccess(data.Id);
    }
}
