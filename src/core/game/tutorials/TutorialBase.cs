namespace Slingpop.Game;

/// <summary>A hint that shows a gesture with a hand and a caption. Its node is active exactly while it runs.</summary>
public abstract class TutorialBase : Component
{
    public required RectNode HandImage { get; init; }

    public required Text Text { get; init; }

    public float SpeedMultiplier { get; private set; } = 1;

    /// <summary>The hint ends once this is true.</summary>
    public bool IsClicked { get; private set; }

    public void Animate(Action onComplete, string text, float speedMultiplier)
    {
        IsClicked = false;
        SpeedMultiplier = speedMultiplier;
        Node.IsActive = true;
        if (text.Length > 0)
            Text.Value = text;

        // On real time, because the lesson on holding is given while the game stands still.
        MoveHand().OnRealTime();

        CoroutineController.DoAfterCondition(() => IsClicked, () =>
        {
            Node.IsActive = false;
            HandImage.KillTweens(complete: true);
            onComplete();
        });
    }

    public void OnFinish() => IsClicked = true;

    /// <summary>Puts the hand in its first pose and starts its endless gesture, with the hand as the tween's target.</summary>
    protected abstract Tween MoveHand();
}
