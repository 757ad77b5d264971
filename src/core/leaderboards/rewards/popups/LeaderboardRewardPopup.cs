/*
 * Pays a season's coins through the claim that the base class guards. InitializePopup shows the
 * prize beside the balance as it stands before payment; confirming hands Claim and the base's
 * closing step to the coin animation. OnClaimed runs only once a stored reward has been taken, so
 * the balance changes there alone. Titles, message and payment read the reward through ContentOf,
 * which throws on any other content.
 */
namespace Slingpop.Leaderboards;

/// <summary>Shows what a finished season has earned, and pays it.</summary>
public sealed class LeaderboardRewardPopup : ZorRewardPopupBase
{
    const string PlainHeading = "You earned...";

    public required Text AmountText { get; init; }

    public required MoneyIndicator MoneyIndicator { get; init; }

    public required MovingCrystalAnimator MovingCoinAnimator { get; init; }

    public required Sound PaymentSound { get; init; }

    protected override void ConfirmAndClose()
    {
        MovingCoinAnimator.SetTargetPosition(MoneyIndicator.MovingMoneyTarget);
        // Closing reaches Claim again, but the base class forgets the reward on the first call, so
        // the coins are added once.
        MovingCoinAnimator.Move(Claim, base.ConfirmAndClose);
    }

    protected override void InitializePopup(RewardModel reward)
    {
        AmountText.Value = ((ScientificFloat)ContentOf(reward).WholeCoins).Beautify(2);
        base.InitializePopup(reward);
        MoneyIndicator.InitializeValue(PlayerData.Instance.CurrencyAmount);
    }

    protected override string GetTitleText(RewardModel reward) => ContentOf(reward).Mode switch
    {
        LeaderboardMode.General => "World Completed!",
        LeaderboardMode.Regional => "Region Completed!",
        LeaderboardMode.League => "League Completed!",
        _ => PlainHeading,
    };

    protected override string GetMessageText(RewardModel reward) => $"You've completed at {ContentOf(reward).Rank}. Place!";

    /// <summary>
    /// The saturating conversion drops the fraction and clamps: 1234.9 becomes 1234, and 3e9
    /// becomes 2147483647.
    /// </summary>
    protected override string GetRewardFormatted(float reward) => int.CreateSaturating(reward).KiloFormat();

    protected override void OnClaimed(RewardModel reward)
    {
        // Must come before the indicator's update, which reads the new balance.
        PlayerData.Instance.AddCurrency(ContentOf(reward).WholeCoins);
        PlayerStats.SaveDirtyStats();
        MoneyIndicator.UpdateValue(PlayerData.Instance.CurrencyAmount);
        Audio.Play(PaymentSound);
    }

    static LeagueReward ContentOf(RewardModel reward) =>
        reward.CustomReward as LeagueReward ?? throw new ArgumentException("Reward is not a league reward");
}
