namespace Slingpop.Content;

/// <summary>Fades its node's branch away while the shop is open, which leaves the top bar to the shop's wallet.</summary>
sealed class HiddenByShop : Component
{
    const float FadeSeconds = 0.2f;

    CanvasGroup Group => Node.Find<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    protected override void OnEnable()
    {
        Group.Alpha = 1;
        UIShopController.OnToggle += OnToggle;
    }

    protected override void OnDisable() => UIShopController.OnToggle -= OnToggle;

    void OnToggle(bool isOpened)
    {
        Group.KillTweens();
        Group.TweenAlpha(isOpened ? 0 : 1, FadeSeconds).OnRealTime();
    }
}
