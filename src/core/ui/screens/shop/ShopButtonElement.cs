namespace Slingpop.Screens;

/// <summary>The in-level panel's way into the shop.</summary>
public sealed class ShopButtonElement(Button button) : Component
{
    protected override void Awake() =>
        button.Clicked += static () => (Nav.Panel.ActivePanelView as InGamePanel)?.ToggleShopUI(true);
}
