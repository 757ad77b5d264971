namespace Slingpop.Engine.UI;

/// <summary>Places the active children of its node, each at its own size, as one block.</summary>
public abstract class LayoutGroup : Layout
{
    readonly List<RectNode> _items = [];

    /// <summary>The point of the rectangle that the block clings to; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Kept free at the left and the right (x), and at the top and the bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>The node takes the width of the block.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The node takes the height of the block.</summary>
    public bool FitsHeight { get; set; }

    public sealed override void Apply()
    {
        CollectItems();
        var block = Measure(_items);
        var padded = block + 2 * Padding;
        if (FitsWidth || FitsHeight)
            Area.Size = new Vector2(FitsWidth ? padded.X : Area.Size.X, FitsHeight ? padded.Y : Area.Size.Y);
        Arrange(_items, new Rect(Area.Rect.Min + Padding + (Area.Size - padded) * Alignment, block));
    }

    private protected abstract Vector2 Measure(List<RectNode> items);

    private protected abstract void Arrange(List<RectNode> items, Rect block);

    private protected static void Place(RectNode item, Vector2 bottomLeft) =>
        item.LocalPosition = (bottomLeft + item.Size * item.Pivot).WithZ(item.LocalPosition.Z);

    // A child that sizes itself does so first, so that nested groups settle within one frame.
    void CollectItems()
    {
        _items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child is not RectNode { IsActive: true, IgnoresLayout: false } item)
                continue;
            if (item.Find<Layout>() is { IsEnabled: true } inner)
                inner.Apply();
            _items.Add(item);
        }
    }
}
