namespace Slingpop.Screens;

/// <summary>The skin shop: a sheet over the level that sells a random skin of the page shown, and pays free coins.</summary>
public sealed class UIShopController : SingletonBehaviour<UIShopController>, IAppListener
{
    public const int ElementPerPage = 8;
    public const int UnlockAnimationStepCount = 10;
    public const float UnlockAnimationStepDuration = 0.5f;

    const float AnimationDuration = 0.5f;
    const float HiddenMargin = 300;
    const float RefusalPunch = 0.1f;
    const float RefusalDuration = 0.15f;

    /// <summary>Free coins of a watched video that have not yet landed in the wallet.</summary>
    static readonly OwedCoins FreeCoinsInFlight = new("Shop_FreeCoinsInFlight");

    float _openY;
    SkinType _currentTab;

    /// <summary>The sheet has begun to open, or to close.</summary>
    public static event Action<bool>? OnToggle;

    /// <summary>Placed where it stands when open.</summary>
    public required RectNode Sheet { get; init; }

    public required Button CloseButton { get; init; }

    public required IReadOnlyDictionary<SkinType, ShopTabButton> TabButtons { get; init; }

    public required IReadOnlyDictionary<SkinType, ShopTabElement> TabContents { get; init; }

    public required Button UnlockButton { get; init; }

    public required Text UnlockRandomText { get; init; }

    public required RewardedButtonBehaviour RewardedButtonBehaviour { get; init; }

    public required Text UnlockRewardedText { get; init; }

    /// <summary>Stands in for the two buttons on a page that has nothing left to unlock.</summary>
    public required Node CompleteNote { get; init; }

    /// <summary>Keeps the pointer from everything while the frame hops.</summary>
    public required Node UnlockBlocker { get; init; }

    public required MovingCoinAnimator MovingCoinAnimator { get; init; }

    public required Sound SlideSound { get; init; }

    public bool IsOpened { get; private set; }

    /// <summary>Null while the sheet is closed, and on a tab without skins.</summary>
    public ShopPageElement? CurrentPage => TabContents.GetValueOrDefault(_currentTab)?.CurrentPage;

    float HiddenY => _openY - (Sheet.Size.Y + HiddenMargin);

    Node FreeCoinsButton => RewardedButtonBehaviour.RewardedButton.Node;

    static int FreeCoins => GameConfig.Instance.ShopRewardedFreeCoin;

    public void ToggleUI(bool toggle)
    {
        if (toggle)
            Open();
        else
            Close();
    }

    public void Open()
    {
        if (IsOpened)
            return;
        Sheet.IsActive = true;
        SetOpened(true);
        ChangeTab(SkinType.Ball);
        SlideTo(_openY);
    }

    public void Close()
    {
        if (!IsOpened)
            return;
        SetOpened(false);
        _currentTab = SkinType.None;
        SlideTo(HiddenY).OnComplete(() => Sheet.IsActive = false);
    }

    public void ChangeTab(SkinType shopTab)
    {
        if (shopTab == _currentTab)
            return;
        _currentTab = shopTab;
        foreach (var (type, button) in TabButtons)
            button.SetActive(type == shopTab);
        foreach (var tab in TabContents.Values)
            tab.Hide();
        TabContents[shopTab].Show();
        UpdateUnlockButtons();
    }

    public void UpdateUnlockButtons()
    {
        if (!IsOpened)
            return;
        var isForSale = CurrentPage is { CanUnlockCount: > 0 };
        UnlockButton.Node.IsActive = FreeCoinsButton.IsActive = isForSale;
        CompleteNote.IsActive = !isForSale;
        UnlockRandomText.Value = CurrentPage?.UnlockPrice.KiloFormat() ?? "";
        UnlockRewardedText.Value = "免费 " + FreeCoins;
    }

    public void UnlockRandom()
    {
        if (CurrentPage is not { CanUnlockCount: > 0 } page)
            return;
        if (PlayerData.Instance.CurrencyAmount < page.UnlockPrice)
        {
            FreeCoinsButton.KillTweens(complete: true);
            FreeCoinsButton.PunchScale(new Vector3(RefusalPunch), RefusalDuration);
            return;
        }

        PlayerData.Instance.CurrencyAmount -= page.UnlockPrice;
        UnlockBlocker.IsActive = true;
        page.UnlockRandom(() =>
        {
            page.UpdateUnlockPrice();
            UpdateUnlockButtons();
            UnlockBlocker.IsActive = false;
        });
        PlayerStats.SaveDirtyStats();
    }

    public void UnlockRandomRewarded() => RewardedButtonBehaviour.StartRewarded(null);

    public void OnQuit() => PayFreeCoins();

    protected override void OnAwake()
    {
        _openY = Sheet.AnchoredY;
        Sheet.AnchoredY = HiddenY;
        GameController.Instance.DoAfterInitialized(PayFreeCoins);

        CloseButton.Clicked += Close;
        UnlockButton.Clicked += UnlockRandom;
        RewardedButtonBehaviour.RewardedButton.Clicked += UnlockRandomRewarded;
        RewardedButtonBehaviour.AdResulted += OnAdResulted;
        foreach (var (type, button) in TabButtons)
            button.Clicked += () => ChangeTab(type);
        foreach (var tab in TabContents.Values)
            tab.PageChanged += UpdateUnlockButtons;
    }

    protected override void OnEnable()
    {
        BlockerWithEventElement.OnClicked += Close;
        PlayerData.OnCurrencyAmountChanged += UpdateUnlockButtons;
    }

    protected override void OnDisable()
    {
        BlockerWithEventElement.OnClicked -= Close;
        PlayerData.OnCurrencyAmountChanged -= UpdateUnlockButtons;
    }

    // Also at start, for the coins of a flight that the last run did not see land.
    static void PayFreeCoins() => FreeCoinsInFlight.PayAll();

    // A sheet that is on its way out takes no more taps.
    void SetOpened(bool isOpened)
    {
        IsOpened = Sheet.Get<CanvasGroup>().IsInteractable = isOpened;
        OnToggle?.Invoke(isOpened);
    }

    Tween SlideTo(float y)
    {
        Audio.Play(SlideSound);
        Sheet.KillTweens();
        return Sheet.TweenAnchoredY(y, AnimationDuration).OnRealTime();
    }

    // A video stops the game, so the coins of the one before may still be in the air. What is in the air is saved at once.
    void OnAdResulted(bool isWatched)
    {
        EngineLog.Info(isWatched ? "Watched." : "Failed.");
        if (!isWatched)
            return;
        FreeCoinsInFlight.Owe(FreeCoins);
        MovingCoinAnimator.Move(PayFreeCoins, null);
    }
}
