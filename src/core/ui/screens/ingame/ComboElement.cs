/*
 * Switches between two contents: ComboContent with its bar and counter during a combo,
 * PointsContent with the gained points after it. Each popped balloon refills the bar and pulses
 * the counter; a reset empties the bar and lets the points rise and fade. The points are put back
 * in place by the next pop, not by the reset, so a reset counts on a pop having come before it.
 */
namespace Slingpop.Screens;

/// <summary>The combo meter: a count over a draining bar while a combo runs, and its points floating off when it ends.</summary>
public sealed class ComboElement : SingletonBehaviour<ComboElement>
{
    const string NoCombo = "x0";
    const float FillSeconds = 0.25f;
    const float PulseScale = 1.5f;
    const float PulseSeconds = 0.2f;
    const float Rise = 50;
    const float RiseSeconds = 1;

    /// <summary>
    /// Resting height of the points text, read once at awakening, before any float has moved it.
    /// </summary>
    float _initialY;

    public required Node ComboContent { get; init; }

    public required Node PointsContent { get; init; }

    public required Image FillImg { get; init; }

    public required Text ComboCounter { get; init; }

    public required Text PointsGained { get; init; }

    RectNode PointsGainedTransform => PointsGained.Node.AsRect();

    public void OnLevelStarted()
    {
        FillImg.KillTweens();
        (FillImg.FillAmount, ComboCounter.Value) = (0, NoCombo);
        ComboContent.IsActive = PointsContent.IsActive = false;
    }

    public void OnBalloonPopped(float fillAmount, int comboCount)
    {
        PutPointsAway();
        ToggleContent(isComboRunning: true);
        UpdateFillImage(fillAmount, FillSeconds);
        ComboCounter.Value = "x" + comboCount;

        var counter = ComboCounter.Node;
        // Stops a pulse still under way; the new one grows from the scale reached, then shrinks to
        // 1.
        counter.KillTweens();
        counter.TweenScale(PulseScale, PulseSeconds).WithEase(Ease.Linear)
            .OnComplete(() => counter.TweenScale(1, PulseSeconds).WithEase(Ease.Linear));
    }

    public void OnComboReset(int pointsGained)
    {
        (PointsGained.Value, PointsGained.Node.IsActive) = ("+" + pointsGained, true);
        PointsGainedTransform.TweenAnchoredY(_initialY + Rise, RiseSeconds);
        // The points keep their full colour for the first 0.5 s of the 1 s rise and fade during
        // the rest.
        PointsGained.TweenAlpha(0, RiseSeconds / 2).WithDelay(RiseSeconds / 2);
        ToggleContent(isComboRunning: false);
        UpdateFillImage(0, FillSeconds);
        ComboCounter.Value = NoCombo;
    }

    public void UpdateFillImage(float fillAmount, float duration)
    {
        // One tween at a time drives the bar; an older one would pull it toward its own target.
        FillImg.KillTweens();
        FillImg.TweenFill(fillAmount, duration);
    }

    protected override void OnAwake()
    {
        ToggleContent(isComboRunning: false);
        _initialY = PointsGainedTransform.AnchoredY;
    }

    void ToggleContent(bool isComboRunning) =>
        (ComboContent.IsActive, PointsContent.IsActive) = (isComboRunning, !isComboRunning);

    void PutPointsAway()
    {
        Tweens.KillUnder(PointsGained.Node);
        (PointsGained.Node.IsActive, PointsGainedTransform.AnchoredY) = (false, _initialY);
        PointsGained.Color = PointsGained.Color.WithAlpha(1);
    }
}
