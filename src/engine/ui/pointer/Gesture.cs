namespace Slingpop.Engine.UI;

/// <summary>One press of the pointer, from going down, through the drag that it may become, to its end.</summary>
sealed class Gesture
{
    /// <summary>Reference pixels that a press may wander and still be a click.</summary>
    const float DragThreshold = 12;

    readonly Vector2 _pressPosition;
    readonly Node? _dragged;
    Node? _pressed;
    Vector2 _lastStep;
    bool _isDragging;

    public Gesture(Node? hit, Vector2 position)
    {
        _pressPosition = _lastStep = position;
        _pressed = hit.NearestWith<IPressHandler>();
        _dragged = hit.NearestWith<IDragHandler>();
        _pressed.Tell(EventAt(position), static (IPointerDownHandler handler, PointerEvent e) => handler.OnPointerDown(e));
    }

    public bool HasLostTarget => (_pressed ?? _dragged) is { IsLive: false };

    public void MoveTo(Vector2 position)
    {
        if (_dragged is null || position == _lastStep)
            return;
        if (!_isDragging && Vector2.Distance(position, _pressPosition) < DragThreshold)
            return;

        var step = EventAt(position);
        if (!_isDragging)
            BeginDrag(step);
        _lastStep = position;
        _dragged.Tell(step, static (IDragHandler handler, PointerEvent e) => handler.OnDrag(e));
    }

    public void Release(Vector2 position, Node? hit)
    {
        var release = EventAt(position);
        var clicked = hit.NearestWith<IPressHandler>() == _pressed ? _pressed : null;
        EndPress(release);
        clicked.Tell(release, static (IPointerClickHandler handler, PointerEvent e) => handler.OnPointerClick(e));
        EndDrag(release);
    }

    public void Cancel()
    {
        var canceled = EventAt(_lastStep) with { IsCanceled = true };
        EndPress(canceled);
        EndDrag(canceled);
    }

    PointerEvent EventAt(Vector2 position) => new(position, _pressPosition, position - _lastStep);

    // A drag that belongs to another node, such as the list around a button, takes the press away.
    void BeginDrag(PointerEvent step)
    {
        _isDragging = true;
        if (_pressed != _dragged)
            EndPress(step with { IsCanceled = true });
        _dragged.Tell(step, static (IBeginDragHandler handler, PointerEvent e) => handler.OnBeginDrag(e));
    }

    void EndPress(PointerEvent end)
    {
        _pressed.Tell(end, static (IPointerUpHandler handler, PointerEvent e) => handler.OnPointerUp(e));
        _pressed = null;
    }

    void EndDrag(PointerEvent end)
    {
        if (_isDragging)
            _dragged.Tell(end, static (IEndDragHandler handler, PointerEvent e) => handler.OnEndDrag(e));
    }
}
