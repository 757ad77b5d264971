/*
 * Ties the key of each backend setting to a typed default, in one instance that the whole game
 * shares. The fields hold setting objects, not plain values; such an object turns into its value
 * where it is used, as when SurpriseBoxController tests SurpriseBoxEnabled in a condition. The key
 * string is the link to the backend, so a field can be renamed without touching the setting, while
 * a changed key asks for a different one.
 */
using TavrinGM.RemoteSettings;

namespace Slingpop.Game;

/// <summary>What the backend may tune, with the defaults that hold until it does. Read a value where it is used.</summary>
public sealed class GameConfig
{
    /// <summary>
    /// Shapes only the default of Levels; a list from the backend can be longer or shorter.
    /// </summary>
    const int DefaultLevelCount = 150;

    /// <summary>
    /// SurpriseBoxController reads this once, when it initializes, to decide whether to listen for
    /// won levels. A value that arrives later does not add or remove that listener during the run.
    /// </summary>
    public readonly RemoteBool SurpriseBoxEnabled = new("surpriseBoxEnabled", true);
    /// <summary>
    /// Measured against draws from 0 to 100, as BestPrizeOdds.Wins does with its firstThreeChance,
    /// a chance of 1 lets only the draw 0 win, and 0 lets none win.
    /// </summary>
    public readonly RemoteInt SurpriseBoxFirstThreeBoxesChance = new("surpriseBoxFirstThreeBoxesChance", 1);
    /// <summary>
    /// Each bound is a setting of its own: if the backend sends only a minimum of 1, the maximum
    /// still reads 1.5.
    /// </summary>
    public readonly RemoteFloat SurpriseBoxMinCoinMultiplier = new("surpriseBoxMinCoinMultiplierX", 0.7f);
    public readonly RemoteFloat SurpriseBoxMaxCoinMultiplier = new("surpriseBoxMaxCoinMultiplierX", 1.5f);
    public readonly RemoteFloat SurpriseBoxNoPrizeMinCoinMultiplier = new("surpriseBoxNoPrizeMinCoinMultiplierX", 1.1f);
    public readonly RemoteFloat SurpriseBoxNoPrizeMaxCoinMultiplier = new("surpriseBoxNoPrizeMaxCoinMultiplierX", 2);

    public readonly RemoteBool IsShopButtonActive = new("isShopButtonActive", true);
    public readonly RemoteInt ShopInitialUnlockCommonPrice = new("shopInitialUnlockCommonPrice", 350);
    public readonly RemoteFloat ShopUnlockCommonPerLevelMultiplier = new("shopUnlockCommonPerLevelMultiplier", 1.8f);
    public readonly RemoteInt ShopInitialUnlockLegendaryPrice = new("shopInitialUnlockLegendaryPrice", 500);
    public readonly RemoteFloat ShopUnlockLegendaryPerLevelMultiplier = new("shopUnlockLegendaryPerLevelMultiplier", 1.8f);
    public readonly RemoteInt ShopRewardedFreeCoin = new("shopRewardedFreeCoin", 500);

    /// <summary>
    /// The mechanic switches default to off, so a mechanic stays off here until the backend sends
    /// true for its key.
    /// </summary>
    public readonly RemoteBool IsBombMechanic = new("isBombMechanic", false);
    public readonly RemoteBool IsGravityZoneMechanic = new("isGravityZoneMechanic", false);
    public readonly RemoteBool IsMultiplyerMechanic = new("isMultiplyerMechanic", false);
    public readonly RemoteBool IsWallBreakableMechanic = new("isWallBreakableMechanic", false);
    public readonly RemoteBool IsWallWallNonBounceMechanic = new("isWallNonBounceMechanic", false);
    public readonly RemoteBool IsThornMechanic = new("isThornMechanic", false);
    public readonly RemoteBool IsRopeMechanic = new("isRopeMechanic", false);
    public readonly RemoteBool IsFreePiecesMechanic = new("isFreePiecesMechanic", false);
    public readonly RemoteBool IsLimitingWallMechanic = new("isLimitingWallMechanic", false);
    public readonly RemoteBool IsMultipleHitBalloonMechanic = new("isMultipleHitBalloonMechanic", false);
    public readonly RemoteBool IsPressurePlateInteractionsMechanic = new("isPressurePlateInteractionsMechanic", false);

    public readonly RemoteBool IsSlowMechanicActive = new("isSlowMechanicActive", false);
    public readonly RemoteBool IsBallRethrowMechanicActive = new("isBallRethrowMechanicActive", false);

    /// <summary>
    /// The default is the text "1,2,3" and so on up to 150, without spaces; a list from the backend
    /// replaces it whole.
    /// </summary>
    public readonly RemoteString Levels = new("levels", string.Join(',', Enumerable.Range(1, DefaultLevelCount)));
    public readonly RemoteBool IsOrtographicProjection = new("isOrtographicProjection", true);
    public readonly RemoteBool IsMapActive = new("isMapActive", false);
    public readonly RemoteInt OneStarPercent = new("oneStarPercent", 50);
    public readonly RemoteBool StarProgressVisibility = new("starProgressVisibility", false);
    public readonly RemoteBool IsDoneButtonActive = new("isDoneButtonActive", true);
    public readonly RemoteBool IsTutorialLevelActive = new("isTutorialLevelActive", true);
    public readonly RemoteBool IsBalloonReactionSplash = new("isBalloonReactionSplash", true);

    public readonly RemoteBool IsInternetCheckActive = new("isInternetCheckActive", false);
    public readonly RemoteInt InternetCheckLevel = new("internetCheckLevel", 4);

    public readonly RemoteBool IsPowerupActive = new("isPowerupActive", false);
    public readonly RemoteInt FirstFailPowerupThreshold = new("firstFailPowerupThreshold", 2);
    public readonly RemoteInt SecondFailPowerupThreshold = new("secondFailPowerupThreshold", 5);
    public readonly RemoteString WallColor = new("wallColor", "green");

    public readonly RemoteInt MissionMinReward = new("missionMinReward", 50);
    public readonly RemoteInt MissionMaxReward = new("missionMaxReward", 100);
    public readonly RemoteBool IsMissionActive = new("isMissionActive", false);

    /// <summary>
    /// Private, so that Instance stays the only set of settings and no reader can hold a second
    /// one.
    /// </summary>
    GameConfig() { }

    public static GameConfig Instance { get; } = new();
}
