namespace Slingpop.Leaderboards;

/// <summary>
/// A rank's share of a board's pot: four sevenths follow a steep curve and three sevenths a flat one. The backend pays
/// by the same sum, so the mix of single and double precision must stay as it is.
/// </summary>
public static class RankRewards
{
    const float EulerGamma = 0.57721f;
    const float SteepPart = 0.5714286f;
    const double FlatPart = 0.4285714328289032;
    const int FlatStart = 23;
    const double HarmonicOfFlatStart = 3.7342915534973145;
    const int Rounding = 10;

    public static int Of(uint rank, int rewardedCount, int pot, float multiplier)
    {
        if (rank > rewardedCount || rewardedCount == 0)
            return 0;

        var (steepLog, steepGain, steepLoss) = HarmonicTerms(rewardedCount + 1);
        var (flatLog, flatGain, flatLoss) = HarmonicTerms(rewardedCount + FlatStart);
        var steep = 1f / (rank + 1) / (steepLog + EulerGamma + steepGain - steepLoss - 1);
        var flat = 1f / (rank + FlatStart) / ((double)flatLog + EulerGamma + flatGain - flatLoss - HarmonicOfFlatStart);
        var coins = (float)(steep * pot * SteepPart + flat * pot * FlatPart);
        return (int)MathF.Round(MathF.Round(multiplier * coins) / Rounding) * Rounding;
    }

    static (float Log, float Gain, float Loss) HarmonicTerms(int k) => (MathF.Log(k), 1f / (2 * k), 1f / (12 * k * k));
}
