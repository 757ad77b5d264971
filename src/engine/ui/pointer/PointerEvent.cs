namespace Slingpop.Engine.UI;

/// <summary>The state of a press, in screen space.</summary>
/// <param name="Delta">The move since the last drag step; the steps of a drag add up to the whole way from the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta = default)
{
    /// <summary>The player did not let go: the window lost the focus, the target was hidden, or a drag took over.</summary>
    public bool IsCanceled { get; init; }
}
