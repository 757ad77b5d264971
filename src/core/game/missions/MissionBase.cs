namespace Slingpop.Game;

/// <summary>One mission, with progress and reward in the player's data. A kind calls <see cref="UpdateProgress"/>.</summary>
public abstract class MissionBase(MissionData missionData) : Component
{
    public MissionData MissionData => missionData;

    /// <summary>In coins; 0 before the mission has started.</summary>
    public int Reward => Rewards.TryGetValue(Id, out var reward) ? reward : 0;

    static ObservableDict<string, int> Progress => PlayerData.Instance.MissionProgressDict;

    static ObservableDict<string, int> Rewards => PlayerData.Instance.MissionRewardDict;

    string Id => missionData.Id;

    /// <summary>Draws a reward unless there is one, so the answer is always yes.</summary>
    public bool IsRewardAssigned(ObservableDict<string, int> rewards)
    {
        if (!rewards.ContainsKey(Id))
            rewards.Add(Id, DrawReward());
        return true;
    }

    public void CreateProgress(ObservableDict<string, int> progress)
    {
        if (!progress.ContainsKey(Id))
            progress.Add(Id, missionData.InitVal);
    }

    /// <returns>False, with nothing stored, before the mission has started.</returns>
    public bool UpdateProgress(int progress)
    {
        if (!Progress.TryGetValue(Id, out var before))
            return false;
        Progress[Id] = int.CreateSaturating((long)before + progress);
        return true;
    }

    public void ResetMission()
    {
        if (Progress.ContainsKey(Id))
            Progress[Id] = missionData.InitVal;
        if (Rewards.ContainsKey(Id))
            Rewards[Id] = DrawReward();
    }

    /// <summary>-1 before the mission has started.</summary>
    public int GetMissionProgress() => Progress.TryGetValue(Id, out var progress) ? progress : -1;

    protected override void Start()
    {
        IsRewardAssigned(Rewards);
        CreateProgress(Progress);
    }

    static int DrawReward() => Chance.Range((int)GameConfig.Instance.MissionMinReward, (int)GameConfig.Instance.MissionMaxReward);
}
