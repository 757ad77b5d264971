namespace Slingpop.Game;

/// <summary>The holding hand, until the player presses.</summary>
public sealed class HoldTutorial : HoldNonStopTutorial
{
    protected override void OnEnable() => InputController.PointerDown += OnPointerDown;

    protected override void OnDisable() => InputController.PointerDown -= OnPointerDown;

    void OnPointerDown(Vector2 position) => OnFinish();
}
