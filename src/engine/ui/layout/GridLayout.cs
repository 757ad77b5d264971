/*
 * Measures by item count alone, since the children's own sizes are overwritten when they are
 * arranged.
 */
namespace Slingpop.Engine.UI;

/// <summary>Gives every child the cell's size, and fills rows with them from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell, Vector2 spacing = default) : LayoutGroup
{
    private protected override Vector2 Measure(List<RectNode> items)
    {
        // Rounds up: 7 items in 3 columns give (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(columns, (items.Count + columns - 1) / columns);
        return Vector2.Max(cells * (cell + spacing) - spacing, Vector2.Zero);
    }

    private protected override void Arrange(List<RectNode> items, Rect block)
    {
        var first = new Vector2(block.Min.X, block.Max.Y - cell.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Must precede Place, which reads the item's size to offset its pivot.
            items[i].Size = cell;
            Place(items[i], first + new Vector2(column, -row) * (cell + spacing));
        }
    }
}
