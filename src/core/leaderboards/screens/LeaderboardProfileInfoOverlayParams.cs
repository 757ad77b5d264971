namespace Slingpop.Leaderboards;

/// <summary>Opens the card of one row's player.</summary>
public sealed class LeaderboardProfileInfoOverlayParams(LeaderboardEntryModel data)
    : OverlayParams(GameContentTypes.PlayerInfoOverlay)
{
    public LeaderboardEntryModel Data { get; } = data;
}
