/*
 * Lines items up from the block's left edge, after the base class has used the measured block to
 * size the node.
 */
namespace Slingpop.Engine.UI;

/// <summary>Places children side by side, from left to right.</summary>
public sealed class RowLayout(float spacing = 0) : LayoutGroup
{
    private protected override Vector2 Measure(List<RectNode> items)
    {
        var block = new Vector2(spacing * Math.Max(0, items.Count - 1), 0);
        foreach (var item in items)
            block = new Vector2(block.X + item.Size.X, Math.Max(block.Y, item.Size.Y));
        return block;
    }

    private protected override void Arrange(List<RectNode> items, Rect block)
    {
        var left = block.Min.X;
        foreach (var item in items)
        {
            // With Alignment.Y at 0.5, an item 10 high in a block 30 high sits 10 above its
            // bottom.
            Place(item, new Vector2(left, block.Min.Y + (block.Size.Y - item.Size.Y) * Alignment.Y));
            left += item.Size.X + spacing;
        }
    }
}
