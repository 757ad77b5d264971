namespace Slingpop.Screens;

/// <summary>Each click shows its target if that is hidden, and hides it if it is shown.</summary>
public sealed class ToggleUIButton(Node targetUI) : Button
{
    public void ToggleUI() => targetUI.IsActive = !targetUI.IsActive;

    protected override void OnClick(PointerEvent pointer) => ToggleUI();
}
