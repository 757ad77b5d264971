namespace Slingpop.Leaderboards;

/// <summary>Where a board's two zone lines lie in its list, whose slots count the lines as well as the rows.</summary>
public sealed class ZoneLines
{
    public const int None = -1;

    /// <param name="relegationRank">A slot of the list that already holds the promotion line.</param>
    public ZoneLines(int rowCount, int promotionRank, int relegationRank)
    {
        SlotCount = rowCount;
        if (promotionRank >= 0 && promotionRank < SlotCount)
            (Promotion, SlotCount) = (promotionRank, SlotCount + 1);
        if (relegationRank >= 0 && relegationRank < SlotCount)
            (Relegation, SlotCount) = (Math.Max(relegationRank, Promotion + 1), SlotCount + 1);
    }

    public int SlotCount { get; }

    public int Promotion { get; } = None;

    public int Relegation { get; } = None;

    public int SlotOf(int row) => Past(Relegation, Past(Promotion, row));

    /// <summary>Null for a slot that holds a line.</summary>
    public int? RowAt(int slot) =>
        slot == Promotion || slot == Relegation ? null : Before(Promotion, Before(Relegation, slot));

    static int Past(int line, int index) => line != None && index >= line ? index + 1 : index;

    static int Before(int line, int index) => line != None && index > line ? index - 1 : index;
}
