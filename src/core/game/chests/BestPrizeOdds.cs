namespace Slingpop.Game;

/// <summary>Whether a chest holds the best prize. It is sure by the ninth chest, and in the first box by the third.</summary>
public static class BestPrizeOdds
{
    /// <summary>A draw is a whole number from 0 to this, both included.</summary>
    public const int HighestDraw = 100;

    /// <param name="openedCount">The chests that were opened before this one, all without the best prize.</param>
    /// <param name="firstThreeChance">How many draws win in each of the first three chests of a later box.</param>
    public static bool Wins(int draw, int openedCount, bool isFirstBox, int firstThreeChance)
    {
        if (openedCount >= SurpriseBoxController.KeysPerSet)
            return draw <= ShareOf(SurpriseBoxController.BoxCount - openedCount);
        return isFirstBox ? draw <= ShareOf(SurpriseBoxController.KeysPerSet - openedCount) : draw < firstThreeChance;
    }

    static float ShareOf(int chestsLeft) => MathF.Ceiling((float)HighestDraw / chestsLeft);
}
