/*
 * Shrinks and regrows the hand in an endless loop, and calls OnFinish on the first pointer press.
 */
namespace Slingpop.Game;

/// <summary>A hand that taps until the player presses.</summary>
public sealed class TapTutorial : TutorialBase
{
    const float PressedScale = 0.8f;
    const float PressSeconds = 0.6f;

    protected override void OnEnable() => InputController.PointerDown += OnPointerDown;

    protected override void OnDisable() => InputController.PointerDown -= OnPointerDown;

    protected override Tween MoveHand()
    {
        HandImage.LocalScale = Vector3.One;
        // Yoyo plays the shrink backwards on every second pass, so a full tap takes 1.2 seconds at
        // a SpeedMultiplier of 1.
        return HandImage.TweenScale(PressedScale, PressSeconds / SpeedMultiplier)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    void OnPointerDown(Vector2 position) => OnFinish();
}
