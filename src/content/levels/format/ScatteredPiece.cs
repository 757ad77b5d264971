using System.Text.Json.Serialization;

namespace Slingpop.Content;

/// <summary>A piece that stands at one spot or at many, as balloons do. The ways of placing it may be combined.</summary>
public abstract record ScatteredPiece : Piece, IJsonOnDeserialized
{
    const int MostSpots = 200;

    public Vector2? At { get; init; }

    public IReadOnlyList<Vector2> Points { get; init; } = [];

    public RowOfSpots? Row { get; init; }

    public ArcOfSpots? Arc { get; init; }

    /// <summary>An arc that, unless it says otherwise, goes all the way round.</summary>
    public ArcOfSpots? Ring { get; init; }

    public GridOfSpots? Grid { get; init; }

    /// <summary>Adds the mirror image about x = 0 of every spot that is off that axis.</summary>
    public bool Mirror { get; init; }

    /// <summary>Each spot with its number; a mirror image has the number of its original.</summary>
    private protected IReadOnlyList<(int Number, Vector2 Spot)> Spots { get; private set; } = [];

    public virtual void OnDeserialized()
    {
        Vector2[] single = At is { } at ? [at] : [];
        Vector2[] spots =
            [.. single, .. Points, .. Row?.Spots ?? [], .. Arc?.Spots ?? [], .. Ring?.Spots ?? [], .. Grid?.Spots ?? []];
        if (spots.Length is 0 or > MostSpots)
            throw Checks.Complaint($"Place 1 to {MostSpots} with \"at\", \"points\", \"row\", \"arc\", \"ring\" or \"grid\".");

        var images = spots.Select(Polyline.Mirrored).Index().Where(image => Mirror && Math.Abs(image.Item.X) > 0.05f);
        Spots = [.. spots.Index(), .. images];
    }

    public sealed record RowOfSpots(Vector2 From, Vector2 To, int Count)
    {
        internal IEnumerable<Vector2> Spots => Polyline.Spread([From, To], Checks.InRange(Count, 1, MostSpots));
    }

    public sealed record ArcOfSpots : Arc
    {
        public required int Count { get; init => field = Checks.InRange(value, 1, MostSpots); }

        internal IEnumerable<Vector2> Spots => Polyline.Spread(Trace(), Count, IsWhole);
    }

    /// <summary>Numbered row by row from the top left.</summary>
    public sealed record GridOfSpots(Vector2 Centre, int Columns, int Rows, float Spacing = 1.1f)
    {
        internal IEnumerable<Vector2> Spots =>
            from row in Enumerable.Range(0, Checks.InRange(Rows, 1, MostSpots))
            from column in Enumerable.Range(0, Checks.InRange(Columns, 1, MostSpots))
            let place = new Vector2(column - (Columns - 1) / 2f, (Rows - 1) / 2f - row)
            select Centre + place * Checks.InRange(Spacing, 0.1f, 20);
    }
}
