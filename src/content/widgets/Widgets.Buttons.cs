namespace Slingpop.Content;

public static partial class Widgets
{
    /// <summary>A button with a lip and a gloss, and its content in a row: labels, icons, a video badge, coins.</summary>
    public static RectNode ChunkyButton(string name, Tone tone, float width, params RectNode[] content) =>
        Pressable(name, ChunkyFace(tone, Theme.ChunkyShape, Row(Theme.Gap, content))).Sized(width, Theme.ButtonHeight);

    /// <param name="caption">A word under a smaller glyph, where the glyph alone would not say what the button does.</param>
    public static RectNode IconButton(string name, string icon, Tone tone, float side = Theme.IconButtonSide,
        string? caption = null)
    {
        var shape = Theme.ChunkyShape with { CornerRadius = side * 0.29f, Lip = side * 0.09f };
        var glyph = Icon(icon, side * (caption is null ? 0.58f : 0.44f));
        glyph.Get<Image>().Shadow = new Shadow(new Vector2(0, -side * 0.03f), tone.Edge);
        var content = caption is null
            ? glyph
            : Column(0, glyph, Label(caption, Theme.Outlined with { Size = side * 0.28f }).Sized(side - 14, side * 0.32f));
        return Pressable(name, ChunkyFace(tone, shape, content)).Sized(side);
    }

    public static RectNode CloseButton() => IconButton("CloseButton", "close", Theme.Red, 108);

    /// <summary>Plain words, for the lesser choice. Pale unless given a colour, to stand on a dim backdrop.</summary>
    public static RectNode TextButton(string name, string words, Color? color = null) =>
        Pressable(name, Label(words, Theme.Light with { Color = color ?? Theme.Mist })).Sized(480, 120);

    /// <summary>Makes a button of any face, which fills it and springs under the pointer.</summary>
    public static RectNode Pressable(string name, RectNode face) =>
        new RectNode(name).With(new Button { Visual = face }, face.Stretched());

    /// <summary>The look of a chunky button or a banner, with the content in the middle of what the lip leaves.</summary>
    public static RectNode ChunkyFace(Tone tone, ShapeStyle shape, RectNode content)
    {
        foreach (var text in content.FindAllInChildren<Text>(includeInactive: true))
            text.Outline = text.Outline is { } outline ? outline with { Color = tone.Edge } : null;
        return Shape(shape, tone).Named("Face").With(content.At(0, shape.Lip / 2));
    }
}
