namespace Slingpop.Game;

/// <summary>What one chest may hold: its own coins, or the best prize, which is the same in every chest of a box.</summary>
/// <param name="SkinData">The best prize; null when the player owns every skin.</param>
/// <param name="MaxRewardAmount">The coins that are the best prize in a skin's place.</param>
public sealed record SurpriseBoxData(int RewardAmount, SkinBaseData? SkinData, int MaxRewardAmount)
{
    public bool IsMoneyPrize => SkinData is null;

    public int CoinsPaid(bool isBestPrize) => !isBestPrize ? RewardAmount : IsMoneyPrize ? MaxRewardAmount : 0;
}
