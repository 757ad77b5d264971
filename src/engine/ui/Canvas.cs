namespace Slingpop.Engine.UI;

/// <summary>
/// Draws everything on and below its node over the world, parents first. The outermost canvas makes its rectangle the
/// screen's frame. One inside another lifts its branch out to its own order, past any mask, for as long as it is enabled.
/// </summary>
public sealed class Canvas(int sortingOrder = 0) : Component, IScreenLayer
{
    /// <summary>A greater order is drawn later and hit first; equal orders go by their place in the scene.</summary>
    public int SortingOrder { get; set; } = sortingOrder;

    int IScreenLayer.Order => SortingOrder;

    void IScreenLayer.Draw(Painter painter) => DrawBranch(painter, Node, InheritedOpacity(Node.Parent));

    internal static bool IsDrawnWithParent(Node node) => node.IsLive && node.FindRunning<Canvas>() is null;

    protected override void Awake()
    {
        if (Node.Parent?.FindInParents<Canvas>() is null)
            Node.AsRect().At(Screen.Center.X, Screen.Center.Y).Sized(Screen.Width, Screen.Height).Pivoted(Anchor.Center);
    }

    protected override void OnEnable() => Canvases.Running.Add(this);

    protected override void OnDisable() => Canvases.Running.Remove(this);

    static float InheritedOpacity(Node? node) => node is null ? 1 : OwnOpacity(node) * InheritedOpacity(node.Parent);

    static float OwnOpacity(Node node) =>
        Math.Clamp(node.FindRunning<CanvasGroup>()?.Alpha ?? 1, 0, 1) * (node.FindRunning<Control>()?.Opacity ?? 1);

    static void DrawBranch(Painter painter, Node node, float opacity)
    {
        painter.Opacity = opacity *= OwnOpacity(node);
        if (opacity <= 0)
            return;
        foreach (var component in node.ComponentList)
        {
            if (component is Renderer { IsRunning: true } renderer)
                painter.Draw(renderer);
        }

        var mask = node.FindRunning<Mask>();
        if (mask is not null)
        {
            painter.EnterLocalSpace(node);
            painter.PushClip(node.AsRect().Rect, mask.CornerRadius);
        }
        foreach (var child in node.ChildList)
        {
            if (IsDrawnWithParent(child))
                DrawBranch(painter, child, opacity);
        }
        if (mask is not null)
            painter.PopClip();
    }
}
