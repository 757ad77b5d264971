/*
 * Registers the game's screens with a Navigation and builds the node that holds them. The layouts
 * are passed as functions, so registering lays nothing out; a screen is built when it is first
 * asked for.
 */
namespace Slingpop.Content;

/// <summary>Every screen of the game, a line each: its content type and the function that lays it out.</summary>
public static class ScreenCatalog
{
    /// <summary>
    /// A layout's root node must carry a view that fits the layer: a PanelView for Panel, a
    /// PopupView for Popup, an OverlayView for Overlay. The root is renamed to its content type on
    /// the way in. The last call returns the finished node instead of the Navigation, so new
    /// screens go above it.
    /// </summary>
    public static Node Build() => new Navigation()
        .Panel(GameContentTypes.LoadingPanel, LoadingLayout.Build)
        .Panel(GameContentTypes.InGamePanel, InGameLayout.Build)
        .Panel(GameContentTypes.GameOverPanel, GameOverLayout.Build)
        .Popup(GameContentTypes.SettingsPopup, SettingsLayout.Build)
        .Popup(GameContentTypes.MissionPopup, MissionLayout.Build)
        .Popup(GameContentTypes.SurpriseBoxPopup, SurpriseBoxLayout.Build, transparent: true)
        .Popup(GameContentTypes.PowerupPopup, PowerupLayout.Build)
        .Popup(GameContentTypes.SettingsWithProfilePopup, ProfileLayout.Build)
        .Popup(GameContentTypes.LeaderboardPopup, LeaderboardLayout.Boards, noDuplicate: true)
        .Popup(GameContentTypes.LeaderboardProgressPopup, LeaderboardLayout.Climb)
        .Popup(GameContentTypes.LeagueRewardPopup, RewardLayout.League)
        .Popup(GameContentTypes.ZorRewardPopup, RewardLayout.Plain)
        .Popup(CommonContentTypes.UpdateRequiredPopup, CommonLayouts.UpdateRequired)
        .Overlay(CommonContentTypes.LoadingOverlay, CommonLayouts.Loading)
        .Overlay(CommonContentTypes.NoInternetOverlay, CommonLayouts.NoInternet)
        .Overlay(GameContentTypes.PlayerInfoOverlay, LeaderboardLayout.PlayerCard)
        .Overlay(AdContentTypes.AdsNotReadyOverlay, AdLayouts.NotReady)
        .Overlay(AdContentTypes.ConsentOverlay, AdLayouts.Consent)
        .Overlay(CommonContentTypes.IDFAAuthorizationOverlay, AdLayouts.TrackingPrePrompt)
        .Build();
}
