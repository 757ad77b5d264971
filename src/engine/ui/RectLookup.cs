namespace Slingpop.Engine.UI;

/// <summary>Reaches the rectangle of a component's node.</summary>
public static class RectLookup
{
    /// <summary>The node as a rectangle, for code that cannot work without one.</summary>
    public static RectNode AsRect(this Node node) =>
        node as RectNode ?? throw new InvalidOperationException($"{node} is not a {nameof(RectNode)}.");
}
