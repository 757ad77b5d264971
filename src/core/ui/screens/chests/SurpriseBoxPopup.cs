/*
 * Runs the round from the first tap to the closing. Open spawns the chests and matches them to the
 * ledger by place; each accepted tap then spends a key and goes to OpenChest. When the keys run
 * out, the video offer replaces the key row, and a watched video brings the row back with new
 * keys. The popup closes itself after the last chest, or after No Thanks once the flying coins
 * have landed.
 */
namespace Slingpop.Screens;

/// <summary>Nine chests and three keys; a video buys three more. Its state is kept in the <see cref="SurpriseBoxLedger"/>.</summary>
public sealed partial class SurpriseBoxPopup : PopupView
{
    const float NoThanksWaitTime = 2;
    const float LastChestLinger = 3.5f;

    /// <summary>
    /// Its order must not change while the popup is open, since an index here is a place in the
    /// ledger.
    /// </summary>
    List<SurpriseBoxElement> _surpriseBoxes = [];
    Routine? _noThanksDelay;

    public required ChestSpawnHelper ChestSpawnHelper { get; init; }

    public required SurpriseBoxKeysElement Keys { get; init; }

    public required BestPrizeElement BestPrizeElement { get; init; }

    /// <summary>The badge's picture when the best prize is money.</summary>
    public required Sprite BestPrizeDefaultSprite { get; init; }

    /// <summary>The badge's picture when an earlier run has found the best prize.</summary>
    public required Sprite BestPrizeTakenSprite { get; init; }

    public required RewardedButtonBehaviour RewardedVideoButton { get; init; }

    public required Button NoThanksButton { get; init; }

    public int RemainingBoxCount => SurpriseBoxLedger.ClosedCount;

    /// <summary>
    /// Throws until the popup has been opened with SurpriseBoxPopupParams.
    /// </summary>
    SurpriseBoxPopupParams Box => Params as SurpriseBoxPopupParams ?? throw new InvalidOperationException("There is no box.");

    public override void Open(PopupParams popupParams)
    {
        // Has to come first, because it stores the Params that Box reads below.
        base.Open(popupParams);
        _surpriseBoxes = ChestSpawnHelper.SpawnChests(Box.SurpriseBoxDataList, shuffle: true);
        foreach (var (place, chest) in _surpriseBoxes.Index())
        {
            chest.BoxSelected += OnBoxSelected;
            // The contents are shuffled at each opening, so it is the place, not the prize, that
            // tells which chests were opened before.
            if (SurpriseBoxLedger.IsOpened(place))
                chest.ShowEmptied();
        }
        ChangeToKeys();
        ShowBestPrize();
    }

    public override void OnClosed()
    {
        Time.Scale = 1;
        Box.CallBack?.Invoke();
        SurpriseBoxLedger.Close();
        // Comes last, because it runs the close listeners. They find normal game time and a closed
        // ledger, and one that opens the popup again cannot change the Params that Box has read
        // above.
        base.OnClosed();
    }

    protected override void Awake()
    {
        base.Awake();
        RewardedVideoButton.RewardedButton.Clicked += OnRewardedButtonClick;
        RewardedVideoButton.AdResulted += OnAdResulted;
        NoThanksButton.Clicked += OnNoThanksButtonClicked;
    }

    void ShowBestPrize()
    {
        if (SurpriseBoxLedger.IsBestPrizeFound)
            BestPrizeElement.Initialize(BestPrizeTakenSprite, itemSprite: false);
        else if (Box.Controller.TryGetBestPrize(out var skin))
            BestPrizeElement.Initialize(skin.Sprite, itemSprite: true);
        else
            BestPrizeElement.Initialize(BestPrizeDefaultSprite, itemSprite: false);
        BestPrizeElement.ShowFound(SurpriseBoxLedger.IsBestPrizeFound);
    }

    void OnBoxSelected(SurpriseBoxElement box)
    {
        // Tested before IsOpened, so with no keys a tap on an opened chest gets here too; Shake
        // ignores it.
        if (SurpriseBoxLedger.RemainingKeys == 0)
        {
            box.Shake();
            return;
        }
        if (box.IsOpened)
            return;

        Keys.UseKey();
        OpenChest(box);
        // Read after OpenChest has spent the key. The last chest is tested first because it can
        // take the last key too: nine chests use up three sets of three keys, and the ninth must
        // lead to closing, not to another offer.
        if (RemainingBoxCount == 0)
        {
            Keys.Hide();
            DismissAfter(LastChestLinger);
        }
        else if (SurpriseBoxLedger.RemainingKeys == 0)
        {
            ChangeToRewardedButton();
        }
    }

    void ChangeToKeys()
    {
        Keys.Reset(SurpriseBoxLedger.RemainingKeys);
        HideOffer();
    }

    void ChangeToRewardedButton()
    {
        Keys.Hide();
        RewardedVideoButton.Node.IsActive = true;
        // Kept so that HideOffer can stop it; otherwise No Thanks could still appear after the
        // offer has gone.
        _noThanksDelay = StartRoutine(ShowNoThanksLater());
        foreach (var chest in _surpriseBoxes)
            chest.EnableRewardedBoxImage();
    }

    void HideOffer()
    {
        _noThanksDelay?.Stop();
        RewardedVideoButton.Node.IsActive = NoThanksButton.Node.IsActive = false;
    }

    IEnumerator<Wait> ShowNoThanksLater()
    {
        yield return Wait.RealSeconds(NoThanksWaitTime);
        NoThanksButton.Node.IsActive = true;
    }

    // Leaving while a video is on its way would let it play for nothing.
    void OnRewardedButtonClick() => RewardedVideoButton.StartRewarded(goesAhead => NoThanksButton.IsInteractable = !goesAhead);

    void OnAdResulted(bool isWatched)
    {
        // Restored whatever the result, so a video that was not watched still leaves the player a
        // way out.
        NoThanksButton.IsInteractable = true;
        // The result may come after closing has begun, and then no keys are granted.
        if (!isWatched || !IsOpen)
            return;
        SurpriseBoxLedger.GrantKeys();
        ChangeToKeys();
    }

    void OnNoThanksButtonClicked()
    {
        // Also hides No Thanks itself, so it cannot be tapped again while the coins are in flight.
        HideOffer();
        StartRoutine(CloseWhenCoinsHaveLanded());
    }

    IEnumerator<Wait> CloseWhenCoinsHaveLanded()
    {
        // Passes with no flights left, including when no chest paid coins.
        yield return Wait.Until(() => _movingCoinAnimators.Count == 0);
        Dismiss();
    }
}
