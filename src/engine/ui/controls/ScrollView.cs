namespace Slingpop.Engine.UI;

/// <summary>
/// Moves <paramref name="content"/>, a child of its node, through the node's rectangle by drag and wheel. Add a
/// <see cref="Mask"/> to hide what sticks out. It scrolls up and down; offsets run from the content's top edge.
/// </summary>
public sealed class ScrollView(RectNode content)
    : Component, IUpdatable, IPointerTarget, IPointerDownHandler, IBeginDragHandler, IEndDragHandler, IWheelHandler
{
    // Rates are per second: what is left after t seconds is exp(-rate * t).
    const float GlideFriction = 2.5f;
    const float OvershootFriction = 30;
    const float SpringRate = 12;
    const float VelocitySmoothing = 25;
    const float WheelRate = 18;
    const float RubberStiffness = 0.55f;
    const float RestingSpeed = 8;
    const float RestingDistance = 0.5f;
    const float NotchDistance = 160;

    float _grabOffset;
    float _grabPointer;
    float _lastOffset;
    float _wheelDistance;

    /// <summary>The content has moved since the last frame, whatever moved it.</summary>
    public event Action? Moved;

    public RectNode Content => content;

    public bool IsDragging { get; private set; }

    /// <summary>How fast <see cref="Offset"/> grows, in units a second.</summary>
    public float Velocity { get; private set; }

    /// <summary>How far the view is from the start of the content. It lies beyond its range while an edge is stretched.</summary>
    public float Offset
    {
        get => content.LocalPosition.Y + content.Rect.Max.Y - View.Rect.Max.Y;
        set => content.AnchoredPosition += new Vector2(0, value - Offset);
    }

    public float MaxOffset => Math.Max(0, content.Size.Y - View.Size.Y);

    /// <summary>From 0 at the top to 1 at the bottom. Setting it stops any glide.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set
        {
            content.Find<Layout>()?.Apply();
            Stop();
            Offset = Math.Clamp(value, 0, 1) * MaxOffset;
        }
    }

    bool IPointerTarget.CatchesPointer => true;

    RectNode View => Node.AsRect();

    public void Stop() => Velocity = _wheelDistance = 0;

    public void OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        IsDragging = IsRunning;
        (_grabOffset, _grabPointer) = (Offset, Along(pointer.Position - pointer.Delta));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = _grabOffset + Along(pointer.Position) - _grabPointer;
        Offset = InRange(wanted) + Stretch(wanted - InRange(wanted));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        if (pointer.IsCanceled)
            Stop();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Stop();

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        if (IsDragging)
            return;
        Velocity = 0;
        _wheelDistance = InRange(Offset + _wheelDistance + (notches.X - notches.Y) * NotchDistance) - Offset;
    }

    void IUpdatable.Update()
    {
        if (Time.RealAnimationDelta <= 0)
            return;
        if (IsDragging)
            Velocity = float.Lerp((Offset - _lastOffset) / Time.RealAnimationDelta, Velocity, Remainder(VelocitySmoothing));
        else if (_wheelDistance != 0)
            FollowWheel();
        else
            Glide();

        if (Offset == _lastOffset)
            return;
        _lastOffset = Offset;
        Moved?.Invoke();
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    static float Remainder(float rate) => MathF.Exp(-rate * Time.RealAnimationDelta);

    static float Shrunk(float distance, float rate) => Math.Abs(distance) < RestingDistance ? 0 : distance * Remainder(rate);

    void FollowWheel()
    {
        var left = Shrunk(_wheelDistance, WheelRate);
        Offset += _wheelDistance - left;
        _wheelDistance = left;
    }

    void Glide()
    {
        var offset = Offset + Velocity * Time.RealAnimationDelta;
        var overshoot = offset - InRange(offset);
        Offset = InRange(offset) + Shrunk(overshoot, SpringRate);
        var friction = overshoot == 0 ? GlideFriction : OvershootFriction;
        Velocity = Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * Remainder(friction);
    }

    // The further past an edge, the less the content follows; it never leaves the view.
    float Stretch(float pull) => pull * RubberStiffness / (1 + Math.Abs(pull) * RubberStiffness / Math.Max(1, View.Size.Y));

    float InRange(float offset) => Math.Clamp(offset, 0, MaxOffset);

    float Along(Vector2 screenPoint) => View.ToLocalXY(screenPoint).Y;

}
