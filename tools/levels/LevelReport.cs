namespace Slingpop.Tools;

/// <summary>What the survey of one level found. The shares are of all throws of the grid.</summary>
sealed record LevelReport(string Entry)
{
    public int Number => SourceLevels.NumberOf(Entry);

    public int Throws { get; init; }

    public float PassShare { get; init; }

    public float ThreeStarShare { get; init; }

    public float EndlessShare { get; init; }

    public int Balloons { get; init; }

    public Throw? Best { get; init; }

    public double BestSeconds { get; init; }

    public SkyName Sky { get; init; }

    /// <summary>The kinds of piece in it, by their names in a file.</summary>
    public IReadOnlyList<string> Kinds { get; init; } = [];

    public IReadOnlyList<MechanicType> Mechanics { get; init; } = [];

    public IReadOnlyList<MechanicType> Introduces { get; init; } = [];

    /// <summary>Each mark that it misses, in words.</summary>
    public IReadOnlyList<string> Misses { get; init; } = [];
}
