namespace Slingpop.Screens;

/// <summary>The area behind the shop's sheet. It shows while the shop is open, and a tap on it closes the shop.</summary>
public sealed class BlockerWithEventElement : Component, IPointerClickHandler
{
    public static event Action? OnClicked;

    public void Toggle(bool toggle) => Node.IsActive = toggle;

    public void OnPointerClick(PointerEvent pointer) => OnClicked?.Invoke();

    protected override void Awake()
    {
        UIShopController.OnToggle += Toggle;
        Toggle(false);
    }

    protected override void OnDestroy() => UIShopController.OnToggle -= Toggle;
}
