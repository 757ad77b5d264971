/*
 * Keeps at most one press in progress, as a Gesture, along with the hovered node, in static state.
 * Press starts the gesture, and Release or CancelGesture ends it. Move and Leave only record where
 * the pointer is; FinishFrame then turns the latest position into a drag step and updates the
 * hover.
 */
namespace Slingpop.Engine.UI;

/// <summary>Turns what the pointer does into events for the nodes under it.</summary>
static class PointerRouter
{
    static Gesture? _gesture;
    static Node? _hovered;
    static bool _isInWindow;

    public static Vector2 Position { get; private set; }

    public static bool IsOverClickable { get; private set; }

    public static void Move(Vector2 position) => (Position, _isInWindow) = (position, true);

    public static void Leave() => _isInWindow = false;

    public static void Press(Vector2 position)
    {
        CancelGesture();
        Move(position);
        var hit = Canvases.NodeAt(position);
        // A press inside the text receiver's own node or its children keeps the focus.
        if (Input.TextReceiver is { } receiver && hit?.FindInParents<ITextReceiver>() != receiver)
            receiver.Blur();
        _gesture = new Gesture(hit, position);
    }

    public static void Release(Vector2 position)
    {
        Position = position;
        // Brings the drag up to the release point first; this may also cancel the gesture and
        // leave it null.
        StepGesture();
        _gesture?.Release(position, Canvases.NodeAt(position));
        _gesture = null;
    }

    public static void TurnWheel(Vector2 notches) => Canvases.NodeAt(Position).NearestWith<IWheelHandler>()
        .Tell(notches, static (IWheelHandler handler, Vector2 turn) => handler.OnWheel(turn));

    /// <summary>Moves are not passed on as they come: all of a frame's make one drag step.</summary>
    public static void FinishFrame()
    {
        StepGesture();
        RefreshHover();
    }

    public static void CancelGesture()
    {
        _gesture?.Cancel();
        _gesture = null;
    }

    static void StepGesture()
    {
        if (_gesture is { HasLostTarget: true })
            CancelGesture();
        _gesture?.MoveTo(Position);
    }

    static void RefreshHover()
    {
        var hit = _isInWindow ? Canvases.NodeAt(Position) : null;
        // The nearest press handler decides alone: if it has no click handler, a clickable node
        // above it does not count.
        IsOverClickable = hit.NearestWith<IPressHandler>()?.FindRunning<IPointerClickHandler>()?.IsClickableAt(Position) == true;

        var hovered = hit.NearestWith<IHoverHandler>();
        // Handlers hear only changes, and the old node hears of its loss before the new one is
        // told.
        if (hovered == _hovered)
            return;
        _hovered.Tell(false, static (IHoverHandler handler, bool isOver) => handler.OnHover(isOver));
        _hovered = hovered;
        _hovered.Tell(true, static (IHoverHandler handler, bool isOver) => handler.OnHover(isOver));
    }
}
