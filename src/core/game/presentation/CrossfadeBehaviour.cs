namespace Slingpop.Game;

/// <summary>The curtain behind which one level gives way to the next. It runs on real time.</summary>
public sealed class CrossfadeBehaviour(Image image) : Component
{
    static CrossfadeBehaviour? _instance;

    readonly Color _openColor = image.Color;
    readonly Color _closeColor = image.Color.WithAlpha(0);
    bool _triggered;

    public static CrossfadeBehaviour Instance => _instance ?? throw new InvalidOperationException("No crossfade has woken yet.");

    /// <summary>Seconds that covering takes.</summary>
    public required float CrossfadeIn { get; init; }

    /// <summary>Seconds that uncovering a fully covered screen takes.</summary>
    public required float CrossfadeOut { get; init; }

    public Image Image => image;

    /// <summary>Calls back when the screen is covered. Taps are swallowed until the uncovering begins.</summary>
    public void BeginTransition(Action transitionActiveCallback)
    {
        EngineLog.Info("Begin TRANSITION");
        FinishFades();
        image.Color = _closeColor;
        image.CatchesPointer = true;
        _triggered = true;
        Node.IsActive = true;
        Fade(_openColor, CrossfadeIn).OnComplete(transitionActiveCallback);
    }

    public void EndTransition(Action? transitionCompleteCallback = null)
    {
        EngineLog.Info("End TRANSITION");
        FinishFades();
        image.CatchesPointer = false;
        Fade(_closeColor, CrossfadeOut * image.Color.A).OnComplete(() =>
        {
            Node.IsActive = false;
            transitionCompleteCallback?.Invoke();
        });
    }

    protected override void Awake()
    {
        if (!_triggered)
            Node.IsActive = false;

        if (_instance is { IsDestroyed: false })
            Node.Destroy();
        else
            _instance = this;
    }

    Tween Fade(Color to, float seconds) => image.TweenColor(to, seconds).WithEase(Ease.Linear).OnRealTime();

    // The callback of a finished covering usually starts the uncovering, which has to be finished in its turn.
    void FinishFades()
    {
        while (Tweens.IsTweening(image))
            image.KillTweens(complete: true);
    }
}
