namespace Slingpop.Content;

/// <summary>Shows a hint from the start of its level until the first throw.</summary>
sealed class ShownUntilThrow(TutorialPoint hint) : Component
{
    protected override void Start() => hint.Toggle(true);

    protected override void OnEnable() => BallInputController.OnBallReleased += Hide;

    protected override void OnDisable() => BallInputController.OnBallReleased -= Hide;

    void Hide() => hint.Toggle(false);
}
