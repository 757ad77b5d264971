/*
 * Turns the combo points of a won level into a score request, and the result into a progress
 * popup. OnLevelCompleted hands the points to IncreaseScore, which marks the live boards pending
 * and then calls OnScoreSent; that waits for the league board, and OnIncreaseResultReceived
 * decides whether the climb is shown. GetLeaderboardEntryParam supplies the rows, with name,
 * reward, flag and icon.
 */
namespace Slingpop.Leaderboards;

/// <summary>This game's boards: a won level scores its combo points, and a climb in the league is shown.</summary>
public sealed class LeaderboardControllerQN : ZorLeaderboardController<LeaderboardControllerQN>
{
    double _progressCooldownEnd;

    public required CountryFlagsContainer CountryFlags { get; init; }

    public required PlayerIconContainer CharacterIcons { get; init; }

    protected override void OnEnable() => LevelBehaviour.Completed += OnLevelCompleted;

    protected override void OnDisable() => LevelBehaviour.Completed -= OnLevelCompleted;

    protected override void OnScoreSent()
    {
        // The score answer brings the new ranking itself, so no separate one is asked for.
        if (GetLeaderboardByMode(LeaderboardMode.League) is { } league)
            GetLeaderboardData(OnIncreaseResultReceived, tryUpdate: false, league.LeaderboardId);
    }

    // The player's own name and picture may be newer than those that the backend holds.
    protected override LeaderboardEntryModel GetLeaderboardEntryParam(Leaderboard board, LeaderboardProfile row)
    {
        var (name, picture) = row.IsPlayer
            ? (LeaderboardDataQN.Instance.PlayerName, LeaderboardDataQN.Instance.ProfilePicture)
            : (row.PlayerName, ((LeaderboardProfileQN)row).ProfilePicture);
        // The cast keeps the low 32 bits of the id without an overflow error, so a player has the
        // same seed each time.
        var icon = CharacterIcons[CharacterIcons.IndexOrRandom(picture, seed: unchecked((int)row.PlayerId))];
        return new LeaderboardEntryModelQN(
            row.PlayerId, name, row.Rank, row.Score, GetReward(board, row.Rank), CountryFlags.GetFlag(row.Region), icon);
    }

    static int GetReward(Leaderboard board, uint rank) =>
        RankRewards.Of(rank, board.Data.RewardedPlayerCount, board.Data.TotalReward.Soft, Config.LeaderboardRewardMultiplier);

    /// <summary>
    /// IncreasedWithNoChange marks a board for which the score request returned no ranking, so its
    /// ranks prove no climb.
    /// </summary>
    static bool HasClimbed(LeaderboardParams league) =>
        league is { IsAvailable: true, RankingState: not RankingState.IncreasedWithNoChange, HasClimbed: true };

    void OnLevelCompleted(bool success, StarInfo stars)
    {
        if (success && ComboController.Find() is { } combo)
            IncreaseScore(combo.PointsTotal);
    }

    void OnIncreaseResultReceived(List<LeaderboardParams>? boards)
    {
        var isWanted = Config.LeaderboardProgressPopupEnabled && Time.Real >= _progressCooldownEnd;
        if (!isWanted || boards is not [var league] || !HasClimbed(league))
            return;

        // Set only when a popup is registered, so a result without a climb leaves the cooldown
        // alone. With 60 seconds, a popup at 100 blocks others until 160.
        _progressCooldownEnd = Time.Real + Config.ProgressShowCooldown.Value;
        if (Nav.Popup.IsShown(GameContentTypes.LeaderboardProgressPopup))
            Nav.Popup.Close(GameContentTypes.LeaderboardProgressPopup);
        Nav.Popup.Register(new LeaderboardProgressPopupParams(league));
    }
}
