/*
 * Keeps the reward that is still to be claimed in _currentReward, from Open until the first Claim.
 * The button, Close and ClosePopupNow can all lead to Claim, which empties that field, so later
 * calls do nothing. Subclasses change the texts through the Get methods and do their paying in
 * OnClaimed, which gets the reward that the controller hands back.
 */
namespace Slingpop.Leaderboards;

/// <summary>Shows a reward, and claims it once, by whatever path it is closed.</summary>
public abstract class ZorRewardPopupBase : PopupView
{
    RewardModel? _currentReward;

    public required Text TitleText { get; init; }

    public required Text MessageText { get; init; }

    /// <summary>The line for each of the <see cref="RewardTypes"/> that it can show.</summary>
    public required IReadOnlyDictionary<string, ZorRewardElement> Elements { get; init; }

    public required Button ClaimButton { get; init; }

    public override void Open(PopupParams popupParams)
    {
        var parameters = (ZorRewardPopupParams)popupParams;
        base.Open(parameters);
        // Null when the reward is only shown, or when no unclaimed one has its id. The popup then
        // still shows the reward it was given, but Claim has nothing to take.
        _currentReward = parameters.IsStored ? ZorRewardsController.FindUnclaimed(parameters.Reward.GetId()) : null;
        InitializePopup(_currentReward ?? parameters.Reward);
    }

    public override void Close()
    {
        Claim();
        base.Close();
    }

    public override void ClosePopupNow()
    {
        Claim();
        base.ClosePopupNow();
    }

    protected override void Awake() => ClaimButton.Clicked += ConfirmAndClose;

    protected virtual void ConfirmAndClose() => Dismiss();

    protected virtual void InitializePopup(RewardModel reward)
    {
        ClaimButton.IsInteractable = true;
        TitleText.Value = GetTitleText(reward);
        MessageText.Value = GetMessageText(reward);
        // Hides the lines of an earlier reward, because the loop only switches lines on. A null
        // CustomReward leaves them all hidden, and a part whose type has no element is skipped.
        DisposeRewardViews();
        foreach (var (rewardType, value) in reward.CustomReward?.Enumerate() ?? [])
        {
            if (Elements.TryGetValue(rewardType, out var element))
                InitializeRewardView(value, element);
        }
    }

    protected virtual string GetTitleText(RewardModel reward) => "Congratulations";

    protected virtual string GetMessageText(RewardModel reward) => "You earned the following...";

    protected virtual string GetRewardFormatted(float reward) => $"{reward}";

    /// <summary>The reward has just left the store, in this frame.</summary>
    protected virtual void OnClaimed(RewardModel reward) { }

    protected void Claim()
    {
        // The field is emptied before the controller is asked, so a second call, even one made
        // from within OnClaimed, finds null.
        ClaimButton.IsInteractable = false;
        (var shown, _currentReward) = (_currentReward, null);
        if (shown is not null && ZorRewardsController.ClaimReward(shown.GetId()) is { } claimed)
            OnClaimed(claimed);
    }

    void InitializeRewardView(float reward, ZorRewardElement element)
    {
        element.Initialize(GetRewardFormatted(reward));
        element.Node.IsActive = true;
    }

    void DisposeRewardViews()
    {
        foreach (var element in Elements.Values)
            element.Node.IsActive = false;
    }
}

/// <summary>The plain reward popup, which pays nothing itself.</summary>
public sealed class ZorRewardPopup : ZorRewardPopupBase;
