namespace Slingpop.Engine.UI;

/// <summary>Makes the links in its node's text clickable.</summary>
public sealed class TextLinks : Component, IPointerTarget, IPointerClickHandler
{
    /// <summary>Gives the address that the link carries.</summary>
    public event Action<string>? Clicked;

    bool IPointerTarget.CatchesPointer => true;

    bool IPointerClickHandler.IsClickableAt(Vector2 point) => LinkAt(point) is not null;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (LinkAt(pointer.Position) is { } address)
            Clicked?.Invoke(address);
    }

    string? LinkAt(Vector2 point) => CanvasGroup.AllowsInteraction(Node) ? Node.Get<Text>().LinkAt(point) : null;
}
