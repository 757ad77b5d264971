/*
 * Builds tweens that reach the target's colour through the getter and setter handed to Tween.
 */
namespace Slingpop.Engine.Tweening;

/// <summary>Tweens of anything coloured, which is their target.</summary>
public static class ColorTweens
{
    public static Tween TweenColor(this IColored target, Color to, float duration) =>
        Tween.Between(target, static target => target.Color, static (target, color) => target.Color = color, to, duration, Color.Lerp);

    /// <summary>
    /// Each step reads the colour anew and sets its alpha, so other changes to the colour meanwhile
    /// are kept.
    /// </summary>
    public static Tween TweenAlpha(this IColored target, float to, float duration) =>
        Tween.To(target, static target => target.Color.A, static (target, alpha) => target.Color = target.Color.WithAlpha(alpha), to,
            duration);
}
