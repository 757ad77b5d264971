/*
 * Settles the reward of the result panel. A watched video and the reject button both end in
 * PayOut, which pays whatever _resultEarnedAmount holds: the figure where the gauge stopped, or
 * the plain reward that the reject button puts back first. After the coins have flown, Finish
 * drains the static queue and only then calls the level loop back.
 */
namespace Slingpop.Screens;

public sealed partial class GameOverPanel
{
    const float CountdownSeconds = 1;
    const float ClosingActionsDelay = 1;
    const float CompletionDelay = 0.1f;

    /// <summary>
    /// Static, so callers can queue without a panel; entries wait here until a payout drains them.
    /// </summary>
    static readonly Queue<Action?> ClosingCallbackBuffer = [];

    int _resultEarnedAmount;

    /// <summary>Runs the action once, after the next payout and before the level loop is called back.</summary>
    public static void ExecuteAfterClosing(Action? action) => ClosingCallbackBuffer.Enqueue(action);

    /// <summary>Off freezes the gauge, which locks the amount; on lets it swing again from its start.</summary>
    public void TogglePlayerInteraction(bool isOn)
    {
        if (isOn)
            Gauge.Swing();
        else
            Gauge.Stop();
        ClaimButton.IsInteractable = RejectButton.IsInteractable = isOn;
    }

    /// <summary>Pays the locked amount for a watched video; otherwise the player chooses again.</summary>
    public void OnAdResulted(bool isRewardedWatched)
    {
        if (isRewardedWatched)
            PayOut();
        else
            TogglePlayerInteraction(true);
    }

    static void ExecuteClosingActionBuffer()
    {
        // An action queued by another action during this loop still runs in the same pass.
        while (ClosingCallbackBuffer.TryDequeue(out var action))
            action?.Invoke();
    }

    void Offer(int amount)
    {
        // The gauge reports on its tween's updates, so the text is formatted again only when the
        // amount changes.
        if (amount == _resultEarnedAmount)
            return;
        _resultEarnedAmount = amount;
        MultipliedAmountText.Value = amount.KiloFormat();
    }

    void RequestRewardedVideo()
    {
        TogglePlayerInteraction(false);
        RewardedButton.StartRewarded(goesAhead =>
        {
            if (!goesAhead)
                TogglePlayerInteraction(true);
        });
    }

    void OnRejectButtonClicked()
    {
        // With 50 earned and the needle on x3, this takes the offer from 150 back to 50.
        Offer(EarnedCoin);
        PayOut();
    }

    void PayOut()
    {
        // Copied, so the later coin callback pays this figure whatever happens to the field.
        var amount = _resultEarnedAmount;
        TogglePlayerInteraction(false);
        ShowChoices(false);
        Tween.Count(this, amount, 0, CountdownSeconds, left => UiGroupWithAd.EarnedAmountText.Value = left.KiloFormat())
            .WithEase(Ease.OutCubic)
            .OnRealTime();
        MovingCoin.Move(() => Pay(amount), () => StartRoutine(Finish(Result.OnCompleted)));
    }

    void Pay(int amount)
    {
        var player = PlayerData.Instance;
        player.AddCurrency(amount);
        if (!Result.IsSuccess)
            return;
        // A failed level is paid too, but leaves the record of the last paid win alone.
        player.PaidWinLevel = player.PlayerLevel;
        player.PaidWinWasTutorial = InGameController.IsTutorialPlayed;
    }

    static IEnumerator<Wait> Finish(Action onCompleted)
    {
        yield return Wait.Seconds(ClosingActionsDelay);
        ExecuteClosingActionBuffer();
        yield return Wait.RealSeconds(CompletionDelay);
        onCompleted();
    }
}
