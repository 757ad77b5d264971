namespace Slingpop.Content;

/// <summary>
/// The pieces that screens are put together from. Each returns a node to be placed; reach what is on it with
/// <c>Get&lt;Text&gt;()</c>, <c>Get&lt;Button&gt;()</c> and the like. Only buttons, cards and backdrops catch the pointer.
/// </summary>
public static partial class Widgets
{
    /// <summary>A text about its own position. Give it a size, and it shrinks to stay inside.</summary>
    public static RectNode Label(string value, TextStyle style) =>
        new RectNode("Label").With(new Text(value, style.Size) { Color = style.Color, Outline = style.Outline });

    /// <summary>A white outlined text; on a button or a banner its outline takes that one's tone.</summary>
    public static RectNode Label(string value) => Label(value, Theme.Outlined);

    /// <summary>A text that wraps inside a box.</summary>
    public static RectNode Paragraph(string value, TextStyle style, float width, float height)
    {
        var label = Label(value, style).Sized(width, height);
        label.Get<Text>().Wraps = true;
        return label;
    }

    /// <param name="sprite">Its path under the art folder.</param>
    public static RectNode Picture(string sprite, float side, Color? tint = null) =>
        new RectNode(sprite[(sprite.LastIndexOf('/') + 1)..]).Sized(side)
            .With(new Image(Sprite.Get(sprite)) { Color = tint ?? Color.White, CatchesPointer = false });

    /// <summary>A picture of the interface's own art.</summary>
    public static RectNode Icon(string name, float side, Color? tint = null) => Picture($"ui/{name}", side, tint);

    public static RectNode Shape(ShapeStyle style, Color color) =>
        new RectNode("Shape").With(new Image(style, color) { CatchesPointer = false });

    public static RectNode Shape(ShapeStyle style, Tone tone) =>
        new RectNode("Shape").With(new Image(style, tone.Face) { Shade = tone.Edge, CatchesPointer = false });

    /// <summary>The dark capsule behind a figure or a few icons.</summary>
    public static RectNode Pill(float width, float height = Theme.PillHeight) =>
        Shape(ShapeStyle.Capsule, Theme.DeepInk.WithAlpha(0.6f)).Named("Pill").Sized(width, height);

    /// <summary>Items side by side. A label without a width takes that of its text.</summary>
    public static RectNode Row(float spacing, params RectNode[] items)
    {
        foreach (var label in items.Where(item => item.Size.X == 0 && item.Find<Text>() is not null))
            label.Add(new TextWidthLayout());
        return new RectNode("Row").With(new RowLayout(spacing) { FitsWidth = true, FitsHeight = true }).With(items);
    }

    /// <summary>Items one below the other. A label without a height takes that of one line.</summary>
    public static RectNode Column(float spacing, params RectNode[] items) =>
        new RectNode("Column").With(new ColumnLayout(spacing) { FitsWidth = true, FitsHeight = true }).With(Stacked(items));

    /// <summary>A coin and, beside it, the label of a price or a reward.</summary>
    public static RectNode Coins(RectNode amount) =>
        Row(12, Icon("coin", amount.Get<Text>().FontSize * 1.1f), amount).Named("Coins");

    /// <summary>Marks what a rewarded video pays for.</summary>
    public static RectNode VideoBadge(float side = 76) =>
        new RectNode("VideoBadge").Sized(side).With(Shape(ShapeStyle.Box, Theme.Ink).Sized(side / 2), Icon("video", side));

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static RectNode Rays(float side, Color color) => StillRays(side, color).With(new Spinning(-9));

    /// <summary>Rays from the middle out, brightest there, for whoever turns them.</summary>
    public static RectNode StillRays(float side, Color color) => new RectNode("Rays").Sized(side).With(new Sunburst { Color = color });

    /// <summary>Darkens the whole window, and stops the pointer.</summary>
    public static RectNode Backdrop() =>
        new RectNode("Backdrop").With(new Image(Theme.DeepInk.WithAlpha(0.84f))).CoveringWindow();

    /// <summary>A layer of the screen, as large as the frame.</summary>
    public static RectNode Layer(string name, int sortingOrder) => new RectNode(name).With(new Canvas(sortingOrder));

    static RectNode[] Stacked(RectNode[] items)
    {
        const float LineHeight = 1.3f;
        foreach (var item in items)
        {
            if (item.Size.Y == 0 && item.Find<Text>() is { } text)
                item.Sized(item.Size.X, text.FontSize * LineHeight);
        }
        return items;
    }
}
