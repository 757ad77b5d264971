/*
 * Remembers in _isPressed whether a press began on a usable button and has stayed over it, and
 * lets OnClick through only then. Each change of scale replaces the tween before it.
 */
namespace TavrinNavigation;

/// <summary>A button that shrinks while it is pressed. A press that has once left it does not click.</summary>
public sealed class TavButton : Button, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    const float PressedScale = 0.9f;
    const float ScaleSeconds = 0.2f;

    Tween? _scaling;
    bool _isPressed;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        _isPressed = IsUsable;
        if (_isPressed)
            ScaleTo(PressedScale);
    }

    /// <summary>
    /// Leaves _isPressed as it is, so that a click handled after the release still passes OnClick.
    /// </summary>
    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => ScaleTo(1);

    void IHoverHandler.OnHover(bool isOver)
    {
        if (isOver)
            return;
        _isPressed = false;
        ScaleTo(1);
    }

    protected override void OnClick(PointerEvent pointer)
    {
        if (_isPressed)
            base.OnClick(pointer);
    }

    void ScaleTo(float scale)
    {
        _scaling?.Kill();
        _scaling = (Visual ?? Node).TweenScale(scale, ScaleSeconds).OnRealTime();
    }
}
