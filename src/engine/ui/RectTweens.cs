/*
 * Builds tweens that read a node's anchored place as they begin, and that end when the node, their
 * target, is destroyed.
 */
namespace Slingpop.Engine.UI;

/// <summary>Tweens of a rectangle's place. With <c>snapping</c> it stands on whole units only.</summary>
public static class RectTweens
{
    public static Tween TweenAnchoredPosition(this RectNode node, Vector2 to, float duration, bool snapping = false) =>
        Tween.Between(node, () => node.AnchoredPosition, at => node.AnchoredPosition = snapping ? Vector2.Round(at) : at,
            to, duration, Vector2.Lerp);

    /// <summary>
    /// Writes X and keeps Y, so a TweenAnchoredY can run alongside; halves round to even, so 2.5
    /// lands on 2.
    /// </summary>
    public static Tween TweenAnchoredX(this RectNode node, float to, float duration, bool snapping = false) =>
        Tween.To(node, () => node.AnchoredX, x => node.AnchoredX = snapping ? MathF.Round(x) : x, to, duration);

    public static Tween TweenAnchoredY(this RectNode node, float to, float duration, bool snapping = false) =>
        Tween.To(node, () => node.AnchoredY, y => node.AnchoredY = snapping ? MathF.Round(y) : y, to, duration);
}
