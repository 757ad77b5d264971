namespace Slingpop.Content;

/// <summary>A level as its file describes it. assets/levels/README.md is the designer's guide to the format.</summary>
public sealed record LevelFile
{
    /// <summary>What the level is about, in a few words, for whoever edits it.</summary>
    public string Idea { get; init; } = "";

    public SkyName Sky { get; init; }

    public Difficulty Difficulty { get; init; }

    /// <summary>Half the height of the view.</summary>
    public float ViewSize { get; init => field = Checks.InRange(value, 6, 20); } = CameraData.DefaultSize;

    /// <summary>Where the ball rests.</summary>
    public required Vector2 Ball { get; init; }

    /// <summary>A throw that earns three stars.</summary>
    public Throw? Throw { get; init; }

    public Introduction? Introduces { get; init; }

    public required IReadOnlyList<Piece> Pieces
    {
        get;
        init => field = Checks.AtLeast(1, value).Any(piece => piece.CanWin)
            ? value
            : throw Checks.Complaint("A level needs balloons to pop or a goal to reach.");
    }

    /// <summary>The mechanics of the pieces, each once, in the order first met.</summary>
    internal IReadOnlyList<MechanicType> Mechanics => [.. Pieces.SelectMany(piece => piece.Mechanics).Distinct()];
}
