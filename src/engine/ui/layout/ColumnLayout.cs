/*
 * Stacks items downward from the block's top edge, after the base class has used the measured
 * block to size the node.
 */
namespace Slingpop.Engine.UI;

/// <summary>Places children one below the other.</summary>
public sealed class ColumnLayout(float spacing = 0) : LayoutGroup
{
    private protected override Vector2 Measure(List<RectNode> items)
    {
        // Three items need two gaps; without the Max, an empty column would measure minus one
        // spacing.
        var block = new Vector2(0, spacing * Math.Max(0, items.Count - 1));
        foreach (var item in items)
            block = new Vector2(Math.Max(block.X, item.Size.X), block.Y + item.Size.Y);
        return block;
    }

    private protected override void Arrange(List<RectNode> items, Rect block)
    {
        var top = block.Max.Y;
        foreach (var item in items)
        {
            Place(item, new Vector2(block.Min.X + (block.Size.X - item.Size.X) * Alignment.X, top - item.Size.Y));
            top -= item.Size.Y + spacing;
        }
    }
}
