namespace Slingpop.Harness;

/// <summary>What came of one throw.</summary>
public sealed record ThrowOutcome(Throw Throw)
{
    /// <summary>The attempt was won or lost before the time ran out.</summary>
    public bool HasEnded { get; init; }

    public bool IsPassed { get; init; }

    /// <summary>None unless it passed.</summary>
    public StarInfo Stars { get; init; }

    /// <summary>Game time from the release.</summary>
    public double Seconds { get; init; }

    /// <summary>Where the balloons are that it left.</summary>
    public IReadOnlyList<Vector2> Missed { get; init; } = [];

    /// <summary>The way of each ball.</summary>
    public IReadOnlyList<List<Vector2>> Paths { get; init; } = [];

    public bool PoppedEarly { get; init; }

    /// <summary>Where the middle of a ball was first inside a wall, if it ever was.</summary>
    public Vector2? InsideWallAt { get; init; }
}
