namespace Slingpop.Leaderboards;

/// <summary>Opens the popup that shows the player's climb on this board.</summary>
public sealed class LeaderboardProgressPopupParams(LeaderboardParams leaderboardData)
    : PopupParams(GameContentTypes.LeaderboardProgressPopup)
{
    public LeaderboardParams LeaderboardData { get; } = leaderboardData;
}
