/*
 * Checks where anchors and layout components put rectangles, with expected numbers worked out from
 * the 1080 by 1920 frame around Middle. Tests that rely on a layout component step a frame before
 * they read sizes or positions.
 */
using static Slingpop.Tests.TestUi;

namespace Slingpop.Tests;

public class LayoutTests
{
    [Fact]
    public void Rectangles_keep_to_their_anchors_when_the_parent_changes() => Play.Empty(static game =>
    {
        var corner = Box("Corner").Docked(Anchor.TopRight, -10, -20);
        var card = new RectNode("Card").Stretched(left: 40, top: 100, right: 40, bottom: 0).With(corner);
        Show(card);
        // The card's top right corner is at (1040, 1820), and the offset (-10, -20) is taken from
        // there.
        Assert.Equal(new Vector2(1030, 1800), corner.PositionXY);

        corner.TweenLocalY(corner.LocalPosition.Y - 100, 0.1f);
        game.Run(0.2);
        // The tween moved the offset to -120, which must survive the resize: from the new corner
        // (1080, 1920) it gives (1070, 1800).
        card.Stretched();
        Assert.Equal(new Vector2(-10, -120), corner.AnchoredPosition);
        Assert.Equal(new Vector2(1070, 1800), corner.PositionXY);
    });

    [Fact]
    public void A_row_in_a_column_follows_its_text_and_skips_hidden_children_within_one_frame() => Play.Empty(static game =>
    {
        var amount = new Text("5", 60);
        var (coin, label) = (Box("Coin", 80, 80), new RectNode("Amount").Sized(0, 60).With(amount, new TextWidthLayout()));
        var row = new RectNode("Row").With(new RowLayout(10) { FitsWidth = true, FitsHeight = true })
            .With(coin, Box("Off").Hidden(), label);
        var column = new RectNode("Column").With(new ColumnLayout(20) { FitsWidth = true, FitsHeight = true }, Box("Title"), row);
        Show(column);

        amount.Value = "1.450.000";
        game.Step();
        Assert.InRange(label.Size.X, 200, 400);
        // The width is coin 80, gap 10 and the label; the height is title 100, gap 20 and row 80.
        // Counting the hidden box would widen the row.
        Assert.Equal(new Vector2(90 + label.Size.X, 200), column.Size);
        Assert.Equal(Middle.X - column.Size.X / 2 + 40, coin.PositionXY.X, tolerance: 0.01);
        Assert.Equal(Middle.Y - 60, coin.PositionXY.Y);
    });

    [Fact]
    public void A_grid_fills_rows_from_the_top_left() => Play.Empty(static game =>
    {
        RectNode[] cells = [Box("A"), Box("B"), Box("C")];
        Show(new RectNode("Grid").With(new GridLayout(2, new Vector2(100), new Vector2(20))).With(cells));
        game.Step();
        // Two cells of 100 with a gap of 20 span 220, so their centres lie 60 from the middle.
        Assert.Equal([new(-60, 60), new(60, 60), new(-60, -60)], cells.Select(cell => cell.AnchoredPosition));
    });
}
