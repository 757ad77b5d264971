namespace Slingpop.StandIns;

/// <summary>
/// A placeholder ad that covers the game while it plays. Its progress bar is a saw that pops its way along a row of balloons.
/// </summary>
public sealed class FullScreenAd : Component
{
    const float PopSeconds = 0.12f;
    const float PopScale = 1.5f;
    const float AppearSeconds = 0.3f;
    const float SawDegrees = -1800;

    static readonly Sound PopSound = Sound.Get("pop-1");

    int _poppedCount;

    /// <summary>It has played to its end, and is still on screen.</summary>
    public event Action? Ended;

    public event Action? Closed;

    public required float Seconds { get; init; }

    public required Button Picture { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Takes the place of the countdown at the end.</summary>
    public required Button DoneButton { get; init; }

    public required Text Countdown { get; init; }

    /// <summary>Words the countdown, given the whole seconds that are left.</summary>
    public required Func<int, string> CountdownText { get; init; }

    /// <summary>Runs from where it stands to the same place on the other side of its parent's middle.</summary>
    public required RectNode Saw { get; init; }

    /// <summary>In the saw's parent, from left to right.</summary>
    public required IReadOnlyList<RectNode> Balloons { get; init; }

    protected override void Awake()
    {
        CloseButton.Clicked += Close;
        DoneButton.Clicked += Close;

        var (start, progress) = (Saw.AnchoredPosition, 0f);
        ShowProgress(start, progress);
        Tween.To(this, () => progress, value => ShowProgress(start, progress = value), 1, Seconds)
            .WithEase(Ease.Linear)
            .OnRealTime()
            .OnComplete(End);
    }

    void ShowProgress(Vector2 start, float progress)
    {
        Countdown.Value = CountdownText((int)MathF.Ceiling(Seconds * (1 - progress)));
        Saw.AnchoredPosition = start with { X = float.Lerp(start.X, -start.X, progress) };
        Saw.LocalAngle = SawDegrees * progress;
        var edge = Saw.AnchoredPosition.X + Saw.Size.X / 2;
        while (_poppedCount < Balloons.Count && Balloons[_poppedCount].AnchoredPosition.X <= edge)
            Pop(Balloons[_poppedCount++]);
    }

    void Pop(RectNode balloon)
    {
        Audio.Play(PopSound, volume: 0.5f, pitch: 1 + 0.08f * _poppedCount);
        balloon.TweenScale(PopScale, PopSeconds).OnRealTime().OnComplete(() => balloon.IsActive = false);
    }

    void End()
    {
        Audio.Play(Theme.StarSound);
        Countdown.Node.IsActive = false;
        DoneButton.Node.IsActive = true;
        DoneButton.Node.LocalScale = Vector3.One / 2;
        DoneButton.Node.TweenScale(1, AppearSeconds).WithEase(Ease.OutBack).OnRealTime();
        Ended?.Invoke();
    }

    void Close()
    {
        Node.Hidden().Destroy();
        Closed?.Invoke();
    }
}
