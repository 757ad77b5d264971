namespace Slingpop.Gameplay;

/// <summary>
/// A goal: once armed by a throw, a ball that enters it passes the level with the stars earned so far. The zone itself is
/// never seen, so a picture of the goal belongs on a node of its own.
/// </summary>
public sealed class LevelCompleteTrigger : Component, ITriggerListener
{
    const float ArmingDelay = 2;
    const float CompletionDelay = 1;

    public bool CanTrigger { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (!CanTrigger || !other.IsBall())
            return;

        var level = Node.GetInParents<LevelBehaviour>();
        level.IsCompleted = true;
        Tween.After(CompletionDelay, () => level.CompleteLevel(true), level);
    }

    protected override void OnEnable()
    {
        BallInputController.OnBallReleased += Arm;
        if (Node.Find<Renderer>() is { } zone)
            zone.IsEnabled = false;
    }

    protected override void OnDisable() => BallInputController.OnBallReleased -= Arm;

    void Arm() => Tween.After(ArmingDelay, () => CanTrigger = true, this);
}
