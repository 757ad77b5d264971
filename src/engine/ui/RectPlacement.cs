namespace Slingpop.Engine.UI;

/// <summary>Places a rectangle in its parent in one expression: <c>node.Sized(300, 120).At(Anchor.Top, 0, -140)</c>.</summary>
public static class RectPlacement
{
    public static T Sized<T>(this T node, float width, float height) where T : RectNode
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    public static T Sized<T>(this T node, float side) where T : RectNode => node.Sized(side, side);

    /// <summary>Puts the pivot, which is the middle unless changed, this far right of and above a point of the parent.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : RectNode
    {
        node.AnchorMin = node.AnchorMax = anchor;
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Puts the pivot this far right of and above the parent's middle.</summary>
    public static T At<T>(this T node, float x, float y) where T : RectNode => node.At(Anchor.Center, x, y);

    /// <summary>Lays the node's own corner or edge on the same one of the parent, and then shifts it.</summary>
    public static T Docked<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : RectNode =>
        node.Pivoted(anchor).At(anchor, x, y);

    public static T Pivoted<T>(this T node, Vector2 pivot) where T : RectNode
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Fills the parent, less the inset on every side.</summary>
    public static T Stretched<T>(this T node, float inset = 0) where T : RectNode => node.Stretched(inset, inset, inset, inset);

    public static T Stretched<T>(this T node, float left, float top, float right, float bottom) where T : RectNode
    {
        (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        (node.OffsetMin, node.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
        return node;
    }

    /// <summary>Covers the whole window, beyond the frame too, wherever the parent is.</summary>
    public static T CoveringWindow<T>(this T node) where T : RectNode => node.With(new WindowLayout());
}
