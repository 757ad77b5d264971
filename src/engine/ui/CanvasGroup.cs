namespace Slingpop.Engine.UI;

/// <summary>Fades everything on and below its node, switches its controls off, or lets the pointer pass through it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the controls below do nothing, but still stop the pointer.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    public Tween TweenAlpha(float to, float duration) => Tween.To(this, static group => group.Alpha, static (group, alpha) => group.Alpha = alpha, to, duration);

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (node.FindRunning<CanvasGroup>() is not { IsInteractable: false } && AllowsInteraction(node.Parent));

    internal static bool AllowsPointer(Node? node) =>
        node is null || (node.FindRunning<CanvasGroup>() is not { BlocksPointer: false } && AllowsPointer(node.Parent));
}
