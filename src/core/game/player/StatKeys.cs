/*
 * Gathers the strings that name the player's stored values, so that the code writing a value and
 * the code reading it can share one constant. The class keeps no state and does no storing itself.
 * No two texts are alike, because two stats with the same text would share one entry and overwrite
 * each other. A constant may be renamed in code as long as its text stays as it is.
 */
namespace Slingpop.Game;

/// <summary>The keys of the player's stats. Save files hold them, so their texts must never change.</summary>
public static class StatKeys
{
    public const string CurrencyAmount = "CurrencyAmount";
    public const string PlayerLevel = "PlayerLevel";
    public const string FirstLevelCompleted = "FirstLevelCompleted";
    /// <summary>
    /// A separate entry from HapticEnabled: a value saved under one is not found under the other.
    /// </summary>
    public const string Vibration = "Vibration";
    public const string LeaderboardLeagueTypeIndex = "LeaderboardLeagueTypeIndex";
    public const string LeaderboardPosition = "LeaderboardPosition";
    public const string CollectedKeyCount = "CollectedKeyCount";
    public const string IsFirstLevelTutorialWatched = "IsFirstLevelTutorialWatched";
    public const string IsFirstAutoMapShown = "IsFirstAutoMapShown";
    public const string HapticEnabled = "HapticEnabled";
    public const string SoundEnabled = "SoundEnabled";
    public const string FirstChestPopupShown = "FirstChestPopupShown";
    /// <summary>
    /// The selected skins have entries of their own, while ownership is kept under a prefix and an
    /// ID, such as BallSkin_0. A new key must not collide with that pattern.
    /// </summary>
    public const string SelectedBalloonSkin = "SelectedBalloonSkin";
    public const string SelectedBallSkin = "SelectedBallSkin";
    public const string SelectedTrailSkin = "SelectedTrailSkin";
    public const string KeyLevelCounter = "KeyLevelCounter";
    public const string LastKeyLevel = "LastKeyLevel";
    public const string MechanicIntroductionTutorials = "MechanicIntroductionTutorials";
    public const string MissionProgress = "MissionProgress";
    public const string MissionReward = "MissionReward";
    public const string DailyMissionList = "DailyMissionList";
    public const string DateOfDailyMissionAssignment = "DateOfDailyMissionAssignment";
    public const string KeyLevelInterval = "KeyLevelInterval";
    public const string SurpriseBoxPremiumItemIndex = "SurpriseBoxPremiumItemIndex";
    public const string KeyCollectedLevels = "KeyCollectedLevels";
    public const string KeyLevels = "KeyLevels";
    public const string TutorialWatched = "TutorialWatched";
    public const string LevelStarInfo = "LevelStarInfo";
    public const string MapShowedCount = "MapShowedCount";
    public const string OldLevelList = "OldLevelList";
    public const string PaidWinLevel = "PaidWinLevel";
    public const string PaidWinWasTutorial = "PaidWinWasTutorial";
}
