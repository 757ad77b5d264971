namespace Slingpop.Engine.Tweening;

/// <summary>Tweens of anything coloured, which is their target.</summary>
public static class ColorTweens
{
    public static Tween TweenColor(this IColored target, Color to, float duration) =>
        Tween.Between(target, () => target.Color, color => target.Color = color, to, duration, Color.Lerp);

    public static Tween TweenAlpha(this IColored target, float to, float duration) =>
        Tween.To(target, () => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), to, duration);
}
