/*
 * Start plays the drag hint, which the ball's release ends. A collider entering the trigger then
 * stops time under the hold hint, until a press restarts time and, a second later, ends that hint.
 */
namespace Slingpop.Game;

/// <summary>Teaches the throw in the tutorial level, and stops time at its trigger to teach holding.</summary>
public sealed class TutorialLevelController(Collider trigger) : Component, ITriggerListener
{
    const float HintLingerSeconds = 1;

    /// <summary>
    /// Slowing wins when both mechanics are on, just as BallController spends rethrows on a press
    /// only while slowing is off. Null means no lesson.
    /// </summary>
    static string? HoldLesson =>
        GameConfig.Instance.IsSlowMechanicActive ? "Hold To Slow Down the Blade"
        : GameConfig.Instance.IsBallRethrowMechanicActive ? "Hold The Blade Throw Again"
        : null;

    public void OnTriggerEnter(Collider other)
    {
        // Comes before the checks, so the first entry uses up the trigger even if no lesson
        // follows.
        trigger.IsEnabled = false;
        if (HoldLesson is not { } lesson || Node.GetInParents<LevelBehaviour>().IsCompleted)
            return;

        TutorialController.Instance.Play(TutorialType.HoldNonStop, null, lesson, 1);
        Time.Scale = 0;
        InputController.PointerDown += EndHoldLesson;
    }

    protected override void Start()
    {
        TutorialController.Instance.Play(TutorialType.DragNonStop, null, "拖动并释放任意位置以拉动刀片", 1);
        BallInputController.OnBallReleased += StopHint;
    }

    protected override void OnDisable()
    {
        BallInputController.OnBallReleased -= StopHint;
        InputController.PointerDown -= EndHoldLesson;
    }

    static void StopHint() => TutorialController.Instance.StopActiveTutorial();

    void EndHoldLesson(Vector2 pressPosition)
    {
        // Further presses must not schedule another StopHint, which could cut off a later hint.
        InputController.PointerDown -= EndHoldLesson;
        Time.Scale = 1;
        Tween.After(HintLingerSeconds, StopHint, this);
    }
}
