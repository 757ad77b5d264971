namespace Slingpop.Leaderboards;

/// <summary>Opens a popup that shows a reward.</summary>
public class ZorRewardPopupParams(RewardModel reward, string contentType = GameContentTypes.ZorRewardPopup)
    : PopupParams(contentType)
{
    public RewardModel Reward { get; } = reward;

    /// <summary>False for a reward that is only shown: its id must not claim a stored one.</summary>
    public bool IsStored { get; init; } = true;
}

/// <summary>Opens the popup that pays a season's reward.</summary>
public sealed class LeagueRewardPopupParams(RewardModel reward)
    : ZorRewardPopupParams(reward, GameContentTypes.LeagueRewardPopup);
