/*
 * Decides which buttons and gauges lie over a level. Opening puts them in their starting state
 * through InitializeElements, then SetAiming swaps the resting set for the aiming one and back.
 * Several switches combine the caller's wish with a GameConfig flag, so an element turned off
 * there stays hidden whatever is asked. Clicks wired in Awake go on to popups, the map, the
 * restart behaviour or the current level, and a skip is finished later, when the rewarded button
 * reports its ad.
 */
using TavrinGM;

namespace Slingpop.Screens;

/// <summary>What lies over a level: its caption, and the buttons of the resting and of the aiming layout.</summary>
public sealed class InGamePanel : PanelView
{
    const int FirstLevelWithMap = 4;

    public required Text LevelText { get; init; }

    public required StarBehaviour StarProgress { get; init; }

    public required CollectedKeyPanel CollectedKeyPanel { get; init; }

    public required Button DoneButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required Button MissionButton { get; init; }

    public required Button MapButton { get; init; }

    public required Node MapWarningIcon { get; init; }

    public required MapController Map { get; init; }

    public required Node ShopButton { get; init; }

    public required Button RewardedSkipButton { get; init; }

    public required RewardedButtonBehaviour RewardedButton { get; init; }

    public required Button RestartButton { get; init; }

    public required RefreshBehaviour RefreshBehaviour { get; init; }

    public required ComboElement ComboElement { get; init; }

    public required LeaderboardButtonElement LeaderboardButton { get; init; }

    static GameConfig Config => GameConfig.Instance;

    static bool HasLeaderboards => LeaderboardConfig.Instance.LeaderboardEnabled;

    /// <summary>The game's one in-level panel, open or not.</summary>
    public static InGamePanel Find() =>
        Nav.Panel.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel
        ?? throw new InvalidOperationException("The in-level panel is of another class.");

    public override void Open(PanelParams panelParams)
    {
        // The elements are set before the base opens the panel, so that it does not appear with
        // what the last level left.
        InitializeElements();
        base.Open(panelParams);
    }

    /// <summary>The aiming layout lasts from the first touch to the level's end, unless that pull is cancelled.</summary>
    public void SetAiming(bool isAiming)
    {
        ToggleSettingsButton(!isAiming);
        ToggleMapButton(!isAiming);
        ToggleMissionButton(!isAiming && Config.IsMissionActive);
        ToggleShopButton(!isAiming);
        ToggleRewardedSkipButton(!isAiming);
        ToggleLeaderboardButtonContent(!isAiming);
        ToggleStarProgress(isAiming);
        ToggleRestartButton(isAiming);
        ToggleKeyPanelInteractable(isAiming);
    }

    public void ChangeLevelText() => LevelText.Value = "关卡 " + PlayerData.Instance.PlayerLevel;

    /// <summary>
    /// Hidden at opening; StarBehaviour asks for it when the first star is lit, and SetAiming
    /// leaves it alone.
    /// </summary>
    public void ToggleDoneButton(bool isShown) => DoneButton.Node.IsActive = isShown;

    public void ToggleDoneButtonInteractable(bool isInteractable) => DoneButton.IsInteractable = isInteractable;

    public void ToggleSettingsButton(bool isShown) => SettingsButton.Node.IsActive = isShown;

    public void ToggleMissionButton(bool isShown) => MissionButton.Node.IsActive = isShown;

    public void ToggleMapButton(bool isEnabled)
    {
        // With the map on in the config, level 3 still hides the button and level 4 shows it.
        MapButton.Node.IsActive = isEnabled && Config.IsMapActive && PlayerData.Instance.PlayerLevel >= FirstLevelWithMap;
        CheckWarningIconVisibility();
    }

    public void CheckWarningIconVisibility() => MapWarningIcon.IsActive = InGameController.Instance.AddedNewLevels.Count > 0;

    public void ToggleShopButton(bool isShown) => ShopButton.IsActive = isShown && Config.IsShopButtonActive;

    public void ToggleShopUI(bool isOpen) => UIShopController.Instance.ToggleUI(isOpen);

    public void ToggleRewardedSkipButton(bool isShown) => RewardedSkipButton.Node.IsActive = isShown;

    public void ToggleLeaderboardButtonContent(bool isShown) => LeaderboardButton.ToggleContent(isShown);

    public void ToggleRestartButton(bool isShown) => RestartButton.Node.IsActive = isShown;

    public void ToggleRestartButtonInteractable(bool isInteractable) => RestartButton.IsInteractable = isInteractable;

    /// <summary>
    /// Despite its name, this switches whether the key slots are seen, not whether they can be
    /// pressed.
    /// </summary>
    public void ToggleKeyPanelInteractable(bool isShown) => CollectedKeyPanel.Node.IsActive = isShown && Config.SurpriseBoxEnabled;

    // An invisible star bar stays active: it is also what brings up the done button.
    public void ToggleStarProgress(bool isShown)
    {
        if (Config.StarProgressVisibility)
            StarProgress.Node.IsActive = isShown;
    }

    /// <summary>Where in the level the newest key's slot is seen.</summary>
    public Vector3 GetKeyDestination() => CollectedKeyPanel.GetKeyDestination();

    /// <summary>
    /// The slot is worked out from the player's key count, so the count must already include the
    /// key that has landed.
    /// </summary>
    public void OnKeyMoved() => CollectedKeyPanel.ChangeKeyColor();

    protected override void Awake()
    {
        base.Awake();
        DoneButton.Clicked += OnDoneButtonClicked;
        SettingsButton.Clicked += OpenSettingsPopup;
        MissionButton.Clicked += OpenMissionsPopup;
        MapButton.Clicked += () => Map.Open(true);
        RewardedSkipButton.Clicked += OnRewardedSkipClicked;
        RewardedButton.AdResulted += OnAdResulted;
        RestartButton.Clicked += RefreshBehaviour.OnRefreshButtonClick;
    }

    static void OpenSettingsPopup() => Nav.Popup.Open(
        HasLeaderboards ? GameContentTypes.SettingsWithProfilePopup : GameContentTypes.SettingsPopup, NavigationType.Stack);

    static void OpenMissionsPopup() => Nav.Popup.Open(GameContentTypes.MissionPopup, NavigationType.Stack);

    static void OnAdResulted(bool isWatched)
    {
        // A watched ad completes the level only if the skip button was clicked in it. With no
        // current level the pattern does not match and nothing happens.
        if (isWatched && InGameController.Instance.CurrentLevel is { ClickedSkipButton: true } level)
            level.CompleteLevelWithSkip();
    }

    static void OnDoneButtonClicked() => InGameController.Instance.CurrentLevel?.CompleteLevel(true);

    void OnRewardedSkipClicked()
    {
        // Marked before the ad starts, because OnAdResulted looks for this flag on the current
        // level.
        InGameController.Instance.CurrentLevel?.ClickedSkipButton = true;
        // The skip button is blocked when the ad goes ahead and stays usable when it does not.
        RewardedButton.StartRewarded(goesAhead => RewardedSkipButton.IsInteractable = !goesAhead);
    }

    void ToggleComboElement(bool isShown) => ComboElement.Node.IsActive = isShown;

    /// <summary>
    /// Switches the button's whole place, while ToggleLeaderboardButtonContent switches the button
    /// inside it. Both must be on for it to be seen, so the end of aiming cannot bring it up before
    /// this has allowed it.
    /// </summary>
    void ToggleLeaderboardButton(bool isShown) => LeaderboardButton.Node.IsActive = isShown && HasLeaderboards;

    void InitializeElements()
    {
        if (InGameController.IsTutorialPlayed)
            LevelText.Value = "辅导";
        else
            ChangeLevelText();

        if (!Config.StarProgressVisibility)
            StarProgress.DisableVisibility();
        ToggleRewardedSkipButton(true);
        ToggleDoneButton(false);
        CollectedKeyPanel.SetKeys();
        // Brings the warning icon up to date as well, through CheckWarningIconVisibility.
        ToggleMapButton(true);
        ToggleRestartButtonInteractable(true);
        ToggleDoneButtonInteractable(true);
        ToggleKeyPanelInteractable(false);
        ToggleMissionButton(false);
        ToggleShopButton(true);
        // The combo meter is tied to the leaderboards: with them off, its whole node is hidden for
        // the level.
        ToggleComboElement(HasLeaderboards);
        ComboElement.OnLevelStarted();
        // Stays hidden until the callback below runs. The content inside is switched on already,
        // so that callback only has to show the place.
        ToggleLeaderboardButton(false);
        ToggleLeaderboardButtonContent(true);
        TavGm.DoAfterInitialized(() => ToggleLeaderboardButton(true));
        // The config flag is read when the callback runs, not when the panel opens.
        TavGm.DoAfterInitialized(() => ToggleMissionButton(Config.IsMissionActive));
    }
}
