namespace Slingpop.Content;

public static partial class Widgets
{
    const float TitleWidth = 620;
    const float TitleHeight = 140;

    /// <summary>A chunky plate with a label, which shrinks to fit.</summary>
    public static RectNode TitleBanner(RectNode label, Tone tone, float width = TitleWidth, float height = TitleHeight) =>
        ChunkyFace(tone, Theme.ChunkyShape, label.Sized(width - 80, height * 0.8f)).Named("Banner").Sized(width, height);

    /// <summary>A popup's card with a blue title.</summary>
    public static RectNode Card(string title, Button? closeButton, params RectNode[] rows) =>
        Card(TitleBanner(Label(title), Theme.Blue), closeButton, rows);

    /// <summary>A popup's card, as tall as its rows, which have 800 pixels of width; the banner straddles its top edge.</summary>
    /// <param name="closeButton">That of a <see cref="CloseButton"/> which is not placed yet; null for none.</param>
    public static RectNode Card(RectNode banner, Button? closeButton, params RectNode[] rows)
    {
        const float RowSpacing = 36;
        const float Padding = 72;

        var card = new RectNode("Card").Sized(Theme.CardWidth, 0).At(0, Theme.BannerSlot / 4)
            .With(new Image(Theme.CardShape, Theme.Paper.Face) { Shade = Theme.Paper.Edge })
            .With(new ColumnLayout(RowSpacing) { FitsHeight = true, Padding = new Vector2(0, Padding) })
            .With(new RectNode("Headroom"))
            .With(Stacked(rows));
        card.Add(banner.At(Anchor.Top)).IgnoresLayout = true;
        if (closeButton is not null)
            card.Add(closeButton.Node.AsRect().At(Anchor.TopRight, -30, -22)).IgnoresLayout = true;
        return card;
    }

    /// <summary>A white icon on a coloured disc: the picture of a card that only has something to say.</summary>
    public static RectNode Emblem(string icon, Tone tone) =>
        Shape(ShapeStyle.Capsule with { Gradient = 0.24f, Lip = 12 }, tone).Named("Emblem").Sized(240)
            .With(Icon(icon, 140).At(0, 8));
}
