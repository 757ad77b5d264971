/*
 * Finds what a screen point hits by trying the running canvases and keeping the hit of the
 * topmost. SortingOrder ranks them, then their place in the scene. Within a canvas the search runs
 * against the drawing order, so what is drawn last is hit first.
 */
namespace Slingpop.Engine.UI;

/// <summary>The running canvases, and what a point of the screen hits in them.</summary>
public static class Canvases
{
    internal static List<Canvas> Running { get; } = [];

    /// <summary>The topmost node that catches the pointer at a screen point.</summary>
    public static Node? NodeAt(Vector2 point)
    {
        (Canvas Canvas, Node Hit)? top = null;
        foreach (var canvas in Running)
        {
            // HitIn sees groups only from the canvas's node downwards, so those further up are
            // asked here.
            var isCandidate = (top is null || IsAbove(canvas, top.Value.Canvas)) && CanvasGroup.AllowsPointer(canvas.Node);
            if (isCandidate && !App.IsFrozen(canvas) && HitIn(canvas.Node, point) is { } hit)
                top = (canvas, hit);
        }
        return top?.Hit;
    }

    static bool IsAbove(Canvas canvas, Canvas other) =>
        canvas.SortingOrder > other.SortingOrder
        || (canvas.SortingOrder == other.SortingOrder && ComesAfter(canvas.Node, other.Node));

    static bool ComesAfter(Node node, Node other)
    {
        if (other.IsUnder(node))
            return false;
        // Both climb until they are siblings under their nearest shared parent, where the index
        // decides: a branch at 2 comes after one at 0.
        while (node.Parent is { } parent && !other.IsUnder(parent))
            node = parent;
        while (other != node.Parent && other.Parent is { } parent && parent != node.Parent)
            other = parent;
        return other == node.Parent || node.SiblingIndex > other.SiblingIndex;
    }

    static Node? HitIn(Node node, Vector2 point)
    {
        if (node.FindRunning<CanvasGroup>() is { BlocksPointer: false })
            return null;
        if (node.FindRunning<Mask>() is not null && !node.AsRect().Contains(point))
            return null;

        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            // A nested running canvas is skipped, as NodeAt searches it by itself, free of this
            // branch's masks.
            if (Canvas.IsDrawnWithParent(node.ChildList[i]) && HitIn(node.ChildList[i], point) is { } hit)
                return hit;
        }
        return CatchesPointer(node) && node is RectNode area && area.Contains(point) ? node : null;
    }

    static bool CatchesPointer(Node node) =>
        node.ComponentList.Exists(static part => part is { IsRunning: true } and IPointerTarget { CatchesPointer: true });
}
