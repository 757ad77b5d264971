/*
 * Turns pointer callbacks into static events, most of them gated by _active. OnBeginDrag starts a
 * wait that ends once OnDrag has latched _joystickEnabled, and AnnounceDrag then raises DragBegin;
 * OnDrag itself measures the drag by InputType and publishes it. A begin that is announced while
 * input is off is kept in _cachedEvent, and PublishDrag makes up for it before the first drag
 * after input returns.
 */
namespace Slingpop.Gameplay;

/// <summary>The pointer hub: it lies behind every screen and republishes the presses and drags that reach it.</summary>
public sealed class InputController : SingletonBehaviour<InputController>,
    IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IEndDragHandler
{
    const string WaitJoystickCoroutineKey = "WaitForJoystick";
    const float DeadZoneInches = 0.005f;

    bool _active = true;
    Vector2 _halfScreen;
    bool _joystickEnabled;
    /// <summary>
    /// Only whether it is null matters: a value means that DragBegin is still owed to the
    /// listeners.
    /// </summary>
    PointerEvent? _cachedEvent;
    PointerEvent? _lastBeginEvent;

    /// <summary>Raised even while input is off, as is <see cref="ScaledDragging"/>.</summary>
    public static event Action<bool>? Pressed;

    public static event Action<Vector2>? PointerDown;

    public static event Action? PointerUp;

    /// <summary>The press position, once the drag has left the dead zone.</summary>
    public static event Action<Vector3>? DragBegin;

    /// <summary>The pointer's position, and its move in this step.</summary>
    public static event Action<Vector2, Vector2>? Dragging;

    /// <summary>The drag's direction as turned by the camera's yaw, and as it is on the screen.</summary>
    public static event Action<Vector3, Vector3>? DragInProgress;

    public static event Action<Vector3>? ScaledDragging;

    public static event Action<PointerEvent>? DragEnd;

    public static bool IsPressed { get; private set; }

    /// <summary>The last press ended without the player letting go, as when the window loses the focus.</summary>
    public static bool WasInterrupted { get; private set; }

    public required InputType InputType { get; init; }

    public required Image RaycastCatcher { get; init; }

    public void Toggle(bool on)
    {
        _joystickEnabled = false;
        _active = on;
        RaycastCatcher.IsEnabled = on;
        // Input has come back during a press: the last begin is replayed, and the blank event then
        // marks a DragBegin as owed, so that the rest of the drag opens with one.
        if (on && IsPressed)
        {
            if (_lastBeginEvent is { } lastBegin)
                OnDrag(lastBegin);
            _cachedEvent = new PointerEvent();
        }
        StopWaitingForJoystick();
    }

    public void Reset()
    {
        // Clearing the press first tells the Pressed listeners, without a PointerUp, and leaves a
        // later Toggle(true) nothing to replay until the next press.
        SetPressed(false);
        Toggle(false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_active)
            PointerDown?.Invoke(pointer.PressPosition);
        SetPressed(true);
    }

    /// <summary>
    /// A wait that Toggle or a release cuts short comes back with stopped set, and then announces
    /// nothing.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) =>
        CoroutineController.StartCoroutine(WaitForJoystick(), WaitJoystickCoroutineKey, overrideIfExists: true, stopped =>
        {
            if (!stopped)
                AnnounceDrag(pointer);
        });

    public void OnDrag(PointerEvent pointer)
    {
        // Latched, so a drag that returns to its start goes on. At 400 dpi the dead zone is 400 *
        // 0.005 = 2 pixels.
        _joystickEnabled |= Vector2.Distance(pointer.PressPosition, pointer.Position) > Screen.Dpi * DeadZoneInches;

        if (InputType == InputType.ScaledScreenSpace)
            ScaledDragging?.Invoke(new Vector3(pointer.Position.X / Screen.Width, pointer.Position.Y / Screen.Height, 0));
        else if (InputType == InputType.ScreenSpace)
            PublishDrag(pointer, _halfScreen);
        else if (_joystickEnabled)
            PublishDrag(pointer, pointer.PressPosition);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _joystickEnabled = false;
        // A drag that ends while input is off is dropped whole, so no DragBegin stays owed for it.
        if (_active)
            DragEnd?.Invoke(pointer);
        else
            _cachedEvent = null;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Set before PointerUp goes out, so that its listeners can tell a release from a cancelled
        // press.
        WasInterrupted = pointer.IsCanceled;
        if (_active)
            PointerUp?.Invoke();
        StopWaitingForJoystick();
        SetPressed(false);
        _cachedEvent = null;
    }

    protected override void OnAwake() { }

    protected override void Start()
    {
        _halfScreen = Screen.Center;
        _joystickEnabled = false;
    }

    static void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        Pressed?.Invoke(pressed);
    }

    static void StopWaitingForJoystick()
    {
        if (CoroutineController.IsCoroutineRunning(WaitJoystickCoroutineKey))
            CoroutineController.StopCoroutine(WaitJoystickCoroutineKey);
    }

    IEnumerator<Wait> WaitForJoystick()
    {
        while (!_joystickEnabled)
            yield return Wait.NextFrame;
    }

    void AnnounceDrag(PointerEvent begin)
    {
        if (!_active)
        {
            _cachedEvent = begin;
            return;
        }
        DragBegin?.Invoke(begin.PressPosition.WithZ());
        _lastBeginEvent = begin;
    }

    void PublishDrag(PointerEvent pointer, Vector2 origin)
    {
        if (!_active)
            return;
        if (_cachedEvent is not null)
        {
            DragBegin?.Invoke(pointer.PressPosition.WithZ());
            _cachedEvent = null;
        }

        var direction = (pointer.Position - origin).WithZ();
        // Turns about the vertical axis: at a yaw of 90 degrees (1, 0, 0) becomes (0, 0, -1),
        // while Y stays as it was.
        var yaw = Matrix4x4.CreateRotationY(float.DegreesToRadians(Camera.Main.Node.LocalEuler.Y));
        Dragging?.Invoke(pointer.Position, pointer.Delta);
        DragInProgress?.Invoke(Vector3.Transform(direction, yaw), direction);
    }
}
