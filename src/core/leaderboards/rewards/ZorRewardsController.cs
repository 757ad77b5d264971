using TavrinGM;

namespace Slingpop.Leaderboards;

/// <summary>Keeps the backend's rewards until they are claimed, merges like ones, and queues a popup for each.</summary>
public static class ZorRewardsController
{
    static readonly TavLog Log = new(nameof(ZorRewardsController), DebugLevels.Info);
    static readonly HashSet<string> PendingRewardIds = [];

    // A claimed record leaves the list, and a merged one leaves it under the id of the one it joined, so their own ids are
    // kept for the run: a server that sends one again would otherwise have it stored and paid a second time.
    static readonly HashSet<string> SettledRewardIds = [];

    public static ZorGmRewards Rewards { get; } = new();

    static ObservableList<RewardDTO> Unclaimed => RewardData.Instance.UnclaimedRewards;

    public static bool HasRewards() => Unclaimed.Count > 0;

    /// <summary>Stores the records whose ids are new.</summary>
    public static void AddRewards(IEnumerable<RewardDTO> records)
    {
        foreach (var record in records.Where(static record => !IsKnown(record.GetId())))
        {
            Unclaimed.Add(record);
            RewardData.Instance.Save();
        }
    }

    /// <summary>Announces every stored reward that has no popup yet, once the backend has said whether boards are on.</summary>
    public static void NotifyRewards()
    {
        if (HasRewards())
            TavGm.DoAfterInitialized(static () => NotifyRewardsAsPack(ExtractAndMergeRewards()));
    }

    /// <summary>The reward as it now stands, with all that has merged into it since it was announced.</summary>
    public static RewardModel? FindUnclaimed(string rewardId) => FindRecord(rewardId) is { } record ? Read(record) : null;

    /// <summary>Takes the reward out of the store and returns it; null for one that is not there, as on a second claim.</summary>
    public static RewardModel? ClaimReward(string rewardId)
    {
        var record = FindRecord(rewardId);
        if (record is not null)
        {
            Unclaimed.Remove(record);
            PendingRewardIds.Remove(rewardId);
            SettledRewardIds.Add(rewardId);
        }
        RewardData.Instance.Save();
        return record is null ? null : Read(record);
    }

    /// <summary>Shows a reward that the game has given by itself. It is neither stored nor paid here.</summary>
    public static void QuickReward(int rewardSource, CustomRewardBase reward) =>
        Nav.Popup.Register(new ZorRewardPopupParams(new RewardModel(rewardSource, rewardSource, reward)) { IsStored = false });

    static bool IsKnown(string rewardId) => SettledRewardIds.Contains(rewardId) || FindRecord(rewardId) is not null;

    static RewardDTO? FindRecord(string rewardId) => Unclaimed.FirstOrDefault(record => record.GetId() == rewardId);

    static RewardModel Read(RewardDTO record) => ZorTypeMapper.Map<RewardDTO, RewardModel>(record);

    static List<RewardModel> ExtractAndMergeRewards()
    {
        var merged = new List<RewardModel>();
        foreach (var model in Unclaimed.Select(Read))
        {
            if (!model.Validate() || model.CustomReward is not { } content)
                continue;
            if (merged.Find(other => other.CustomReward?.GetDescriptor() == content.GetDescriptor()) is { } similar)
            {
                similar.CustomReward?.Merge(content);
                SettledRewardIds.Add(model.GetId());
            }
            else
                merged.Add(model);
        }
        return merged;
    }

    static void NotifyRewardsAsPack(List<RewardModel> models)
    {
        var records = models.ConvertAll(ZorTypeMapper.Map<RewardModel, RewardDTO>);
        Log.Debug("Begin notify: " + Json.Write(new { Rewards = records }));
        Unclaimed.Clear();
        foreach (var (model, record) in models.Zip(records))
        {
            Log.Debug($"Request to notify with popup => reward id: {record.GetHashCode()}");
            Unclaimed.Add(record);
            if (!PendingRewardIds.Add(model.GetId()))
                continue;

            Log.Debug($"Not pending, notify reward: {record.GetHashCode()} => {record}");
            if (model.SourceType != RewardSourceType.Leaderboard)
                continue;
            if (LeaderboardConfig.Instance.LeaderboardEnabled)
                TryOpenRewardPopup(model);
            else
                Unclaimed.Remove(record);
        }
    }

    static void TryOpenRewardPopup(RewardModel model)
    {
        if (Nav.Panel.CompareActiveContentType(GameContentTypes.LoadingPanel))
            Nav.Panel.Closing += OnPanelClosing;
        else
            Nav.Popup.Register(new LeagueRewardPopupParams(model));

        void OnPanelClosing(string contentType)
        {
            Nav.Panel.Closing -= OnPanelClosing;
            Nav.Popup.Register(new LeagueRewardPopupParams(model));
        }
    }
}
