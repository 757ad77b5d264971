namespace Slingpop.Leaderboards;

/// <summary>The line of a reward popup that shows one part of the reward.</summary>
public sealed class ZorRewardElement(Text amountText) : Component
{
    public void Initialize(string rewardAmountText) => amountText.Value = rewardAmountText;
}
