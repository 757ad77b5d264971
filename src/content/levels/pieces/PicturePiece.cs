namespace Slingpop.Content;

/// <summary>A picture in balloons, drawn in rows of text: a balloon for each colour's letter, a gap for each dot.</summary>
[PieceKind("picture")]
public sealed record PicturePiece : Piece
{
    const char Gap = '.';

    static readonly Dictionary<char, BalloonColor> Letters = new()
    {
        ['r'] = BalloonColor.Red,
        ['o'] = BalloonColor.Orange,
        ['y'] = BalloonColor.Yellow,
        ['g'] = BalloonColor.Green,
        ['b'] = BalloonColor.Blue,
        ['v'] = BalloonColor.Purple,
        ['p'] = BalloonColor.Pink,
    };

    public required Vector2 Centre { get; init; }

    public float Spacing { get; init => field = Checks.InRange(value, 0.5f, 5); } = 1;

    /// <summary>From the top. Each row is centred by itself, so rows of odd and even length stagger.</summary>
    public required IReadOnlyList<string> Rows
    {
        get;
        init => field = Checks.AtLeast(1, value).SelectMany(row => row).All(IsKnown)
            ? value
            : throw Checks.Complaint($"A picture is drawn with the letters {string.Concat(Letters.Keys)} and dots.");
    }

    public override Node Build() => new Node("Picture").With(
        from row in Rows.Index()
        from cell in row.Item.Index()
        where cell.Item != Gap
        let offset = new Vector2(cell.Index - (row.Item.Length - 1) / 2f, (Rows.Count - 1) / 2f - row.Index)
        select BalloonTemplate.Build(Centre + offset * Spacing, Letters[cell.Item], BalloonMotion.Still));

    internal override bool CanWin => Rows.Any(row => row.Any(letter => letter != Gap));

    static bool IsKnown(char letter) => letter == Gap || Letters.ContainsKey(letter);
}
