namespace Slingpop.Engine.UI;

/// <summary>A control that reports its clicks.</summary>
public class Button : Control
{
    public event Action? Clicked;

    protected override void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
