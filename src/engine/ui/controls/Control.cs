namespace Slingpop.Engine.UI;

/// <summary>Something to click. Its whole rectangle catches the pointer, and its visual springs under it.</summary>
public abstract class Control
    : Component, IPointerTarget, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IHoverHandler
{
    const float HoverScale = 1.04f;
    const float PressScale = 0.92f;
    const float PressSeconds = 0.07f;
    const float SpringSeconds = 0.28f;
    const float SpringOvershoot = 3;

    Tween? _feedback;
    bool _isHovered;
    bool _isPressed;

    /// <summary>Any control was clicked, and is about to act: the place for a click sound.</summary>
    public static event Action<Control>? AnyClicked;

    /// <summary>The child that is scaled under the pointer, which leaves the control's own node free for other tweens.</summary>
    public Node? Visual { get; init; }

    /// <summary>How opaque the control is drawn while it is not interactable.</summary>
    public float DisabledAlpha { get; init; } = 1;

    public bool IsInteractable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowFeedback();
        }
    } = true;

    /// <summary>Running and interactable, in groups that all are.</summary>
    public bool IsUsable => IsRunning && IsInteractable && CanvasGroup.AllowsInteraction(Node);

    bool IPointerTarget.CatchesPointer => true;

    internal float Opacity => IsInteractable ? 1 : DisabledAlpha;

    bool IPointerClickHandler.IsClickableAt(Vector2 point) => IsUsable;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        AnyClicked?.Invoke(this);
        OnClick(pointer);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => SetState(ref _isPressed, true);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => SetState(ref _isPressed, false);

    void IHoverHandler.OnHover(bool isOver) => SetState(ref _isHovered, isOver);

    protected abstract void OnClick(PointerEvent pointer);

    protected override void OnDisable()
    {
        _isHovered = _isPressed = false;
        _feedback?.Kill();
        Visual?.LocalScale = Vector3.One;
    }

    void SetState(ref bool state, bool value)
    {
        state = value && IsRunning;
        ShowFeedback();
    }

    void ShowFeedback()
    {
        if (Visual is null || !IsRunning)
            return;
        _feedback?.Kill();
        _feedback = IsUsable && _isPressed
            ? Visual.TweenScale(PressScale, PressSeconds)
            : Visual.TweenScale(IsUsable && _isHovered ? HoverScale : 1, SpringSeconds).WithEase(Ease.OutBack, SpringOvershoot);
        _feedback.OnRealTime();
    }
}
