/*
 * Gives each screen one constant to be opened by, as GameController does when it passes
 * LoadingPanel to Nav.Panel.Open. Callers that use the constants cannot misspell a name unnoticed.
 */
namespace Slingpop.Game;

/// <summary>The names by which the navigation knows the game's screens.</summary>
public static class GameContentTypes
{
    /// <summary>
    /// Each constant's text is its own identifier, so renaming one also changes the name that the
    /// navigation receives.
    /// </summary>
    public const string GameOverPanel = nameof(GameOverPanel);
    public const string InGamePanel = nameof(InGamePanel);
    public const string LoadingPanel = nameof(LoadingPanel);
    public const string SettingsPopup = nameof(SettingsPopup);
    public const string SettingsWithProfilePopup = nameof(SettingsWithProfilePopup);
    public const string SurpriseBoxPopup = nameof(SurpriseBoxPopup);
    public const string PlayerInfoOverlay = nameof(PlayerInfoOverlay);
    public const string PowerupPopup = nameof(PowerupPopup);
    public const string MissionPopup = nameof(MissionPopup);
    public const string LeaderboardPopup = nameof(LeaderboardPopup);
    public const string LeaderboardProgressPopup = nameof(LeaderboardProgressPopup);
    public const string LeagueRewardPopup = nameof(LeagueRewardPopup);
    public const string ZorRewardPopup = nameof(ZorRewardPopup);
}
