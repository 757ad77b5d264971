namespace Slingpop.LocalBackend;

/// <summary>
/// A rank's share of a board's pot: four sevenths follow a steep curve and three sevenths a flat one. The client computes
/// the same figure for its rows, so the mix of single and double precision is part of the protocol.
/// </summary>
static class RankReward
{
    const float EulerGamma = 0.57721f;
    const float SteepWeight = 0.5714286f;
    const double FlatWeight = 0.4285714328289032;
    const int FlatOffset = 23;
    const double HarmonicOfFlatOffset = 3.7342915534973145;
    const int CoinStep = 10;

    public static int For(int rank, int rewardedPlayers, int totalReward, float multiplier)
    {
        if (rank > rewardedPlayers)
            return 0;
        var steep = SteepShare(rank, rewardedPlayers) * totalReward * SteepWeight;
        var flat = FlatShare(rank, rewardedPlayers) * totalReward * FlatWeight;
        var coins = MathF.Round(multiplier * (float)(steep + flat));
        return (int)MathF.Round(coins / CoinStep) * CoinStep;
    }

    static float SteepShare(int rank, int rewardedPlayers)
    {
        var k = rewardedPlayers + 1;
        var harmonic = MathF.Log(k) + EulerGamma + 1f / (2 * k) - 1f / (12 * k * k);
        return 1f / (rank + 1) / (harmonic - 1);
    }

    static double FlatShare(int rank, int rewardedPlayers)
    {
        var k = rewardedPlayers + FlatOffset;
        var harmonic = (double)MathF.Log(k) + EulerGamma + 1f / (2 * k) - 1f / (12 * k * k);
        return 1f / (rank + FlatOffset) / (harmonic - HarmonicOfFlatOffset);
    }
}
