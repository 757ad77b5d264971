namespace Slingpop.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    OutCubic,
    InQuart,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>. Each runs from exactly 0 to exactly 1.</summary>
public static class EaseCurves
{
    /// <summary>Makes the back eases swing a tenth past their end.</summary>
    public const float UsualOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float overshoot = UsualOvershoot) =>
        t <= 0 ? 0 : t >= 1 ? 1 : ease.Inside(t, overshoot);

    static float Inside(this Ease ease, float t, float overshoot) => ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - float.Pow(1 - t, 2),
        Ease.OutCubic => 1 - float.Pow(1 - t, 3),
        Ease.InQuart => float.Pow(t, 4),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.OutExpo => 1 - float.Exp2(-10 * t),
        Ease.InBack => Back(t, overshoot),
        Ease.OutBack => 1 - Back(1 - t, overshoot),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    // A drop that takes one unit of time, then three bounces, each half as long as the arc before it.
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakTime, peakHeight) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - peakHeight + float.Pow(time - peakTime, 2);
    }
}
