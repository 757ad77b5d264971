namespace Slingpop.Engine.UI;

/// <summary>Keeps its node over the whole window, however the window is shaped and the parent moved or scaled.</summary>
sealed class WindowLayout : Layout
{
    public override void Apply()
    {
        var window = Screen.Viewport.Bounds;
        if (Node.Parent is RectNode parent)
            window = Rect.Enclosing(parent.ToLocalXY(window.Min), parent.ToLocalXY(window.Max));
        Area.Size = window.Size;
        Area.LocalPosition = (window.Min + window.Size * Area.Pivot).WithZ();
    }

    // It may be hit before the frame is over.
    protected override void Awake() => Apply();
}
