namespace Slingpop.Leaderboards;

/// <summary>What the parts of a reward may consist of.</summary>
public static class RewardTypes
{
    public const string SoftCurrency = "SoftCurrency";
}
