namespace Slingpop.Gameplay;

/// <summary>A hint that stands in the level itself: a line of text and a pulsing hand, upright whatever carries them.</summary>
public sealed class TutorialPoint : Component, IUpdatable
{
    const float PulseScale = 0.8f;
    const float PulseDuration = 0.6f;

    public required string TutorialText { get; init; }

    public required Text TextField { get; init; }

    public required Node Hand { get; init; }

    /// <summary>Hidden until it is toggled on.</summary>
    public required Node Content { get; init; }

    public Vector3 InitialScale { get; init; } = Vector3.One;

    public void Toggle(bool shown) => Content.IsActive = shown;

    public void Update() => Node.Angle = 0;

    protected override void Awake()
    {
        TextField.Value = TutorialText;
        Toggle(false);
    }

    protected override void OnEnable()
    {
        StopPulse();
        Hand.TweenScale(InitialScale * PulseScale, PulseDuration).WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void OnDisable() => StopPulse();

    void StopPulse()
    {
        Hand.KillTweens();
        Hand.LocalScale = InitialScale;
    }
}
