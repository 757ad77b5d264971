namespace Slingpop.Screens;

/// <summary>The switch of one setting. It keeps no state of its own: the player's data says whether it is on.</summary>
public sealed class SliderButton(SliderButtonType buttonType) : Button
{
    const float SlideSeconds = 0.5f;
    const float FillSeconds = 0.58f;

    Tween[] _moves = [];

    /// <summary>The track, filled while the switch is on.</summary>
    public required Image ActiveImage { get; init; }

    /// <summary>Marks where the knob rests when off.</summary>
    public required RectNode NegativeTarget { get; init; }

    /// <summary>Marks where the knob rests when on.</summary>
    public required RectNode ActiveTarget { get; init; }

    /// <summary>The knob in its on look.</summary>
    public required RectNode PositivePoint { get; init; }

    /// <summary>The knob in its off look.</summary>
    public required RectNode NegativePoint { get; init; }

    static PlayerData Player => PlayerData.Instance;

    bool IsOn => buttonType == SliderButtonType.Sound ? Player.SoundEnabled : Player.HapticEnabled;

    public void SetState(bool isOn, bool instant)
    {
        Apply(isOn);
        IsOpened(isOn);

        var x = (isOn ? ActiveTarget : NegativeTarget).AnchoredX;
        StopMoving(complete: false);
        _moves =
        [
            PositivePoint.TweenAnchoredX(x, SlideSeconds).OnRealTime(),
            NegativePoint.TweenAnchoredX(x, SlideSeconds).OnRealTime(),
            ActiveImage.TweenFill(isOn ? 1 : 0, FillSeconds).OnRealTime(),
        ];
        if (instant)
            StopMoving(complete: true);
    }

    public void IsOpened(bool status) => (PositivePoint.IsActive, NegativePoint.IsActive) = (status, !status);

    protected override void Start() => SetState(IsOn, instant: true);

    protected override void OnClick(PointerEvent pointer) => SetState(!IsOn, instant: false);

    void StopMoving(bool complete)
    {
        foreach (var move in _moves)
            move.Kill(complete);
    }

    void Apply(bool isOn)
    {
        if (buttonType == SliderButtonType.Sound)
        {
            Player.SoundEnabled = isOn;
            Audio.Volume = isOn ? 1 : 0;
        }
        else
        {
            Player.HapticEnabled = isOn;
            HapticController.Instance.StartSoftHaptic();
        }
        PlayerStats.SaveDirtyStats();
    }
}
