namespace Slingpop.Engine.UI;

// An event goes to the nearest node, on or above the one that was hit, that has a running handler for it.

/// <summary>A component that hears a press. Whichever node hears of the press also gets its release and its click.</summary>
public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>A component that hears the end of a press, wherever the pointer is by then and even if it was hidden since.</summary>
public interface IPointerUpHandler : IPressHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A component that hears a press that was also released on its node.</summary>
public interface IPointerClickHandler : IPressHandler
{
    void OnPointerClick(PointerEvent pointer);

    /// <summary>A click at this screen point would do something.</summary>
    bool IsClickableAt(Vector2 point) => true;
}

/// <summary>What the handlers of a press, its release and its click have in common.</summary>
public interface IPressHandler;

/// <summary>A component that hears one step of a drag in each frame in which the pointer has moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>A drag handler that also hears the start of the drag, just before its first step.</summary>
public interface IBeginDragHandler : IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>A drag handler that also hears the end of the drag, after the release and the click.</summary>
public interface IEndDragHandler : IDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>A component that hears when the pointer comes onto its node and when it goes.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}

/// <summary>A component that hears the wheel turn over its node.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
