namespace Slingpop.Engine.Texts;

/// <summary>Where the lines of a text stand in its rectangle.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

static class TextAlignments
{
    const int Columns = 3;

    /// <summary>The point of the rectangle that the text clings to, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 Point(this TextAlignment alignment)
    {
        var (row, column) = Math.DivRem((int)alignment, Columns);
        return new Vector2(column / 2f, 1 - row / 2f);
    }
}
