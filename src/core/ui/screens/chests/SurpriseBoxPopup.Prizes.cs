/*
 * OpenChest settles the outcome first: it draws for the best prize, works out the coins and
 * records both in the ledger. Sound, reveal and coin flight only play that result out. The coins
 * are paid when the flight calls Pay, and each flight stays in _movingCoinAnimators until End,
 * which the No Thanks button's closing waits for.
 */
namespace Slingpop.Screens;

// What a chest turns out to hold, and how that reaches the player.
public sealed partial class SurpriseBoxPopup
{
    readonly List<MovingCoinAnimator> _movingCoinAnimators = [];

    /// <summary>A chest's coins have reached the wallet.</summary>
    public static event Action? RewardClaimed;

    /// <summary>Makes an effect that plays by itself and then goes.</summary>
    public required Func<Node> PuffParticle { get; init; }

    /// <summary>Makes a flight that is aimed at the popup's wallet.</summary>
    public required Func<MovingCoinAnimator> CoinFlight { get; init; }

    public required Sound OpeningSound { get; init; }

    public required Sound BestPrizeSound { get; init; }

    /// <summary>
    /// Once the best prize is found, the first test fails and no chance is drawn.
    /// </summary>
    static bool CanGetBestPrize() =>
        !SurpriseBoxLedger.IsBestPrizeFound && BestPrizeOdds.Wins(
            Chance.Range(0, BestPrizeOdds.HighestDraw + 1),
            SurpriseBoxLedger.OpenedCount,
            isFirstBox: !PlayerData.Instance.FirstChestPopupShown,
            GameConfig.Instance.SurpriseBoxFirstThreeBoxesChance);

    void OpenChest(SurpriseBoxElement box)
    {
        var isBestPrize = CanGetBestPrize();
        var coins = box.BoxData.CoinsPaid(isBestPrize);
        if (isBestPrize)
            Box.Controller.GiveItemReward(box);
        // The chest's index in the list is its place in the ledger, the same index that Open
        // checks when it marks emptied chests.
        SurpriseBoxLedger.SpendKey(_surpriseBoxes.IndexOf(box), isBestPrize, coins);

        Audio.Play(OpeningSound);
        box.OpenBox(isBestPrize);
        // Waits as long as the chest's own reveal, so the puff and the prize appear together.
        Tween.After(SurpriseBoxElement.RevealDelay, () => Celebrate(box, isBestPrize), box);
        if (coins > 0)
            GiveCoinReward(box, coins);
    }

    void Celebrate(SurpriseBoxElement box, bool isBestPrize)
    {
        Node.Add(PuffParticle()).Position = box.Node.Position;
        if (!isBestPrize)
            return;
        Audio.Play(BestPrizeSound);
        BestPrizeElement.ShowFound(true);
    }

    void GiveCoinReward(SurpriseBoxElement box, int coins)
    {
        var flight = CoinFlight();
        Node.Add(flight.Node).Position = box.Node.Position;
        // Listed before the delayed Move, so a wait for landed coins counts this flight even
        // before it starts.
        _movingCoinAnimators.Add(flight);
        CoroutineController.DoAfterFixedUpdate(() => flight.Move(Pay, End), ignoreTimeScale: true);

        void Pay()
        {
            // Paid before the event, so listeners to RewardClaimed run after the payment.
            SurpriseBoxLedger.Pay(coins);
            RewardClaimed?.Invoke();
        }

        void End()
        {
            flight.Node.Destroy();
            _movingCoinAnimators.Remove(flight);
        }
    }
}
