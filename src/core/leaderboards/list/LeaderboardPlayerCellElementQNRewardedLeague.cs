namespace Slingpop.Leaderboards;

/// <summary>A player's row that also shows the coins which its rank would earn.</summary>
public sealed class LeaderboardPlayerCellElementQNRewardedLeague : LeaderboardPlayerCellElementQN
{
    public required Text RewardText { get; init; }

    public required Node RewardIndicator { get; init; }

    public required Node NotRewarded { get; init; }

    protected override void HandleView(LeaderboardEntryModel data)
    {
        base.HandleView(data);
        var reward = ((LeaderboardEntryModelQN)data).RankReward;
        (RewardIndicator.IsActive, NotRewarded.IsActive) = (reward != 0, reward == 0);
        RewardText.Value = ((ScientificFloat)reward).Beautify(2);
    }
}
