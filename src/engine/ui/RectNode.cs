namespace Slingpop.Engine.UI;

/// <summary>
/// A node with a rectangle that hangs on its parent's. Anchors and the pivot are fractions from the bottom left; anchors that
/// lie apart stretch the rectangle with its parent. The node's position is that of its pivot.
/// </summary>
public class RectNode(string name) : Node(name)
{
    // Where the anchors are in the parent's space, and how much larger than their span the rectangle is.
    Vector2 _anchorPoint;
    Vector2 _anchorSpan;
    Vector2 _ownSize;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => _anchorSpan + _ownSize;
        set => Reshape(ref _ownSize, value - _anchorSpan);
    }

    /// <summary>The way from the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY() - _anchorPoint;
        set => LocalPosition = (_anchorPoint + value).WithZ(LocalPosition.Z);
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>The way from the bottom left anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _ownSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The way from the top right anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _ownSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>A layout group on the parent leaves this node alone, and keeps no room for it.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The middle of the rectangle on the screen.</summary>
    public Vector2 ScreenCenter => ToWorld(Rect.Center.WithZ()).XY();

    public bool Contains(Vector2 screenPoint) =>
        !Rect.IsEmpty && WorldScale is { X: not 0, Y: not 0 } && Rect.Contains(ToLocalXY(screenPoint));

    /// <summary>A screen point in the node's own space, whatever has become of its depth.</summary>
    public Vector2 ToLocalXY(Vector2 screenPoint)
    {
        ref readonly var pose = ref LocalToWorld;
        var flat = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(screenPoint, inverse) : screenPoint - PositionXY;
    }

    private protected override void OnParentChanged() => Refresh();

    void SetOffsets(Vector2 min, Vector2 max)
    {
        Reshape(ref _ownSize, max - min);
        AnchoredPosition = min + _ownSize * Pivot;
    }

    void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Refresh();
    }

    void Refresh()
    {
        var outer = (Parent as RectNode)?.Rect ?? default;
        var anchored = AnchoredPosition;
        _anchorSpan = outer.Size * (AnchorMax - AnchorMin);
        _anchorPoint = outer.Min + outer.Size * AnchorMin + _anchorSpan * Pivot;
        AnchoredPosition = anchored;

        var rect = new Rect(-Size * Pivot, Size);
        if (Rect == rect)
            return;
        Rect = rect;
        foreach (var child in ChildList)
            (child as RectNode)?.Refresh();
    }
}
