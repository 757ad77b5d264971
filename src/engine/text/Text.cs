namespace Slingpop.Engine.Texts;

/// <summary>
/// Draws a text, on a screen or in the world; its font size is in local units. It stays inside its node's rectangle, where a
/// side of length 0 sets no limit. On a node with no rectangle it is aligned about the node's position.
/// </summary>
public sealed class Text(string value, float fontSize) : Renderer
{
    /// <summary>How far apart lines stand, as a share of the font size.</summary>
    public const float LineHeight = TextLayout.LineHeight;

    TextLayout? _fitted;
    TextLayout? _unlimited;

    public string Value { get; set; } = value;

    public float FontSize { get; set; } = fontSize;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public TextOutline? Outline { get; set; }

    public bool Wraps { get; set; }

    /// <summary>The share of its font size that the text may shrink to before it is cut off; 1 never shrinks.</summary>
    public float MinScale { get; set; } = 0.5f;

    /// <summary>Follows the tags b, u, color, link and mspace. Switch it off for whatever a player wrote.</summary>
    public bool IsRich { get; set; } = true;

    public string PlainValue => string.Concat(Markup.Parse(Value, IsRich).Select(letter => letter.Character));

    /// <summary>The lines as they are shown.</summary>
    public IEnumerable<string> Lines => Fitted.Lines;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Fitted.FontSize;

    /// <summary>The width that the text takes when nothing limits it.</summary>
    public float PreferredWidth => LayOut(ref _unlimited, Vector2.Zero).Size.X;

    Rect Room => (Node as RectNode)?.Rect ?? default;

    TextLayout Fitted => LayOut(ref _fitted, Room.Size);

    Vector2 TopLeft => Room.Min + (Room.Size - Fitted.Size) * Alignment.Point() + new Vector2(0, Fitted.Size.Y);

    /// <summary>The address of the link at a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 point) => Fitted.LinkAt((Node.AsRect().ToLocalXY(point) - TopLeft) * new Vector2(1, -1));

    /// <summary>Where a caret stands, in local space, after the given start of a text of one line.</summary>
    internal Vector2 CaretAfter(string start)
    {
        var next = Markup.Parse(start, IsRich).Count;
        return TopLeft + new Vector2(next < Fitted.Letters.Count ? Fitted.Letters[next].Left : Fitted.Size.X, -Fitted.Size.Y);
    }

    /// <summary>Gets the fonts ready on another thread. For a host that draws, before its first frame.</summary>
    public static void PrepareSoon() => Task.Run(Fonts.Warm);

    protected internal override void Draw(Painter painter)
    {
        if (Value != "" && FontSize > 0)
            painter.DrawCostlyFigure(new TextFigure(Fitted, Color.WithAlpha(1), Outline), TopLeft, Color.A);
    }

    static float LimitOf(float side) => side > 0 ? side : float.PositiveInfinity;

    TextLayout LayOut(ref TextLayout? kept, Vector2 room)
    {
        var limits = new Vector2(LimitOf(room.X), LimitOf(room.Y));
        var shape = new TextShape(Value, IsRich, FontSize, MinScale, Wraps, limits, Alignment.Point().X);
        return kept?.Shape == shape ? kept : kept = new TextLayout(shape);
    }
}
