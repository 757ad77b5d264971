namespace Slingpop.Content;

/// <summary>A wall that slides once. Of two mirror images, the second slides the mirrored way.</summary>
public abstract record SlidingPiece : CoursePiece
{
    /// <summary>The way that it slides.</summary>
    public required Vector2 Slide { get; init; }

    public float Duration { get; init => field = Checks.InRange(value, 0.1f, 10); } = 0.7f;
    public float Delay { get; init => field = Checks.InRange(value, 0, 10); }

    /// <summary>A wall for each line. Each has its renderer on its node.</summary>
    /// <param name="endsOnLine">The line is where it ends, not where it starts.</param>
    private protected List<SlidingWall> BuildWalls(Color color, bool endsOnLine) =>
    [
        .. from line in Lines.Index()
           let travel = line.Index == 0 ? Slide : Polyline.Mirrored(Slide)
           let start = endsOnLine ? line.Item.ConvertAll(point => point - travel) : line.Item
           select Behind(WallTemplate.InOnePiece(start, Thickness, color))
               .Add(new SlidingWall { Travel = travel, MoveDuration = Duration, MoveDelay = Delay }),
    ];

    static Node Behind(Node wall)
    {
        wall.LocalPosition = wall.LocalPosition with { Z = Depths.SlidingWalls };
        return wall;
    }
}
