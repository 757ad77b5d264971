using System.Text;

namespace Slingpop.Engine.Texts;

/// <summary>A letter's cell: its left edge and baseline, measured from the top left of the block with y down.</summary>
readonly record struct PlacedLetter(Letter Letter, float Left, float Baseline, float Width);

/// <summary>What decides where the letters go. A side of the room that is not limited is infinite.</summary>
readonly record struct TextShape(string Value, bool IsRich, float FontSize, float MinScale, bool Wraps, Vector2 Room, float Side);

/// <summary>A text broken into lines that fit its room: wrapped, then shrunk, and as a last resort cut off with dots.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    /// <summary>From a line's top to its baseline, in font sizes; it centres capitals and digits in the line.</summary>
    public const float Ascent = 0.95f;

    const float ShrinkStep = 0.96f;
    const float Slack = 1.001f;
    const string Ellipsis = "...";

    readonly List<List<Letter>> _lines = [];
    bool _hasSplitWord;

    public TextLayout(TextShape shape)
    {
        Shape = shape;
        FontSize = shape.FontSize;
        var letters = Markup.Parse(shape.Value, shape.IsRich);
        var smallest = shape.FontSize * shape.MinScale;
        for (BreakLines(letters); !Fits && FontSize > smallest; BreakLines(letters))
            FontSize = Math.Max(smallest, FontSize * ShrinkStep);
        CutOverflow();
        Size = new Vector2(_lines.Max(WidthOf), _lines.Count * LineHeight * FontSize);
        PlaceLetters();
    }

    public TextShape Shape { get; }

    /// <summary>The size that the text ended up with.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; }

    public List<PlacedLetter> Letters { get; } = [];

    public IEnumerable<string> Lines => _lines.Select(line => string.Concat(line.Select(letter => letter.Character)));

    /// <summary>Made when the text is first drawn.</summary>
    public LetterPaths Paths => field ??= new LetterPaths(this);

    float MaxWidth => Shape.Room.X * Slack;

    // The gap above the first line and below the last may stick out of the room.
    float LinesInRoom => MathF.Floor((Shape.Room.Y * Slack / FontSize + (LineHeight - 1)) / LineHeight);

    bool Fits => !_hasSplitWord && _lines.Count <= LinesInRoom && _lines.TrueForAll(line => WidthOf(line) <= MaxWidth);

    /// <summary>The link under a point of the block.</summary>
    public string? LinkAt(Vector2 point) => Letters.Find(cell =>
        point.X >= cell.Left && point.X < cell.Left + cell.Width
        && point.Y - cell.Baseline + Ascent * FontSize is >= 0 and var depth && depth < LineHeight * FontSize).Letter.Style.Link;

    float WidthOf(List<Letter> line) => line.Sum(letter => letter.Width(FontSize));

    void BreakLines(List<Letter> letters)
    {
        _lines.Clear();
        _hasSplitWord = false;
        for (var start = 0; start <= letters.Count;)
        {
            var end = EndOfLine(letters, start);
            var isWrapped = end < letters.Count && !letters[end].IsLineBreak;
            var line = letters[start..end];
            while (isWrapped && line is [.., { IsSpace: true }])
                line.RemoveAt(line.Count - 1);
            _lines.Add(line);
            start = isWrapped ? end : end + 1;
        }
    }

    int EndOfLine(List<Letter> letters, int start)
    {
        var (end, lastGap, width) = (start, start, 0f);
        for (; end < letters.Count && !letters[end].IsLineBreak; end++)
        {
            if (end > start && letters[end - 1].MayPartFrom(letters[end]))
                lastGap = end;
            width += letters[end].Width(FontSize);
            if (Shape.Wraps && width > MaxWidth && end > start && !letters[end].IsSpace)
            {
                _hasSplitWord |= lastGap == start;
                return lastGap > start ? lastGap : end;
            }
        }
        return end;
    }

    void CutOverflow()
    {
        var kept = (int)Math.Clamp(LinesInRoom, 1, _lines.Count);
        var hasLostLines = kept < _lines.Count;
        _lines.RemoveRange(kept, _lines.Count - kept);
        foreach (var line in _lines)
        {
            if (WidthOf(line) > MaxWidth || (hasLostLines && line == _lines[^1]))
                EndWithEllipsis(line);
        }
    }

    void EndWithEllipsis(List<Letter> line)
    {
        var dots = Ellipsis.Select(dot => new Letter(new Rune(dot), line.LastOrDefault().Style)).ToList();
        var excess = WidthOf(line) + WidthOf(dots) - MaxWidth;
        while (line is [.., var last] && (excess > 0 || last.IsSpace))
        {
            excess -= last.Width(FontSize);
            line.RemoveAt(line.Count - 1);
        }
        line.AddRange(dots);
    }

    void PlaceLetters()
    {
        var baseline = Ascent * FontSize;
        foreach (var line in _lines)
        {
            var left = (Size.X - WidthOf(line)) * Shape.Side;
            foreach (var letter in line)
            {
                Letters.Add(new PlacedLetter(letter, left, baseline, letter.Width(FontSize)));
                left += Letters[^1].Width;
            }
            baseline += LineHeight * FontSize;
        }
    }
}
