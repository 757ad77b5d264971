using System.Text.Json.Serialization;

namespace Slingpop.Content;

/// <summary>A piece that runs along a line, as walls do: through points, or along an arc.</summary>
public abstract record CoursePiece : Piece, IJsonOnDeserialized
{
    public IReadOnlyList<Vector2>? Points { get; init; }

    public Arc? Arc { get; init; }

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed { get; init; }

    /// <summary>Rounds each corner, beginning this far before it.</summary>
    public float Round { get; init => field = Checks.InRange(value, 0, 20); }

    /// <summary>Adds the mirror image about x = 0. A line that ends on that axis goes on into its image.</summary>
    public bool Mirror { get; init; }

    public float Thickness { get; init => field = Checks.InRange(value, 0.2f, 2); } = WallTemplate.Thickness;

    /// <summary>The one or two lines. A closed one ends on its first point.</summary>
    private protected IReadOnlyList<List<Vector2>> Lines { get; private set; } = [];

    public virtual void OnDeserialized()
    {
        if ((Points is null) == (Arc is null))
            throw Checks.Complaint("Give either \"points\" or \"arc\".");

        var line = Polyline.WithoutRepeats(Points ?? Arc?.Trace() ?? []);
        Checks.AtLeast(2, line);
        var image = line.ConvertAll(Polyline.Mirrored);
        Lines = !Mirror ? [Finish(line)]
            : Math.Abs(line[^1].X) < 0.001f ? [Finish([.. line, .. Enumerable.Reverse(image).Skip(1)])]
            : [Finish(line), Finish(image)];
    }

    List<Vector2> Finish(List<Vector2> line)
    {
        var endsWhereItBegan = line.Count > 2 && Vector2.Distance(line[0], line[^1]) < 0.01f;
        var isLoop = Closed || endsWhereItBegan;
        var corners = endsWhereItBegan ? line[..^1] : line;
        var shaped = Round > 0 ? Polyline.Rounded(corners, Round, isLoop) : corners;
        return Polyline.WithoutRepeats(isLoop ? [.. shaped, shaped[0]] : shaped);
    }
}
