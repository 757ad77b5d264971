namespace Slingpop.Engine.Rendering;

/// <summary>Looks along +z at the plane of play, with its node's x and y in the middle of the frame.</summary>
public sealed class Camera : Component
{
    // How far in front of the plane z = 0 the eye of a perspective view is, in half heights of the view.
    const float EyeDistance = 2.5f;
    const float GreatestMagnification = 10;

    public static Camera Main => Current ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>Turn it off for a camera that only feeds a <see cref="CameraView"/>.</summary>
    public bool IsMain { get; init; } = true;

    /// <summary>Otherwise the view is in perspective: the plane z = 0 looks the same, and what lies behind it smaller.</summary>
    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 11;

    /// <summary>When set, this camera shows only the renderers on and under that node.</summary>
    public Node? Subject { get; set; }

    internal static Camera? Current { get; private set; }

    /// <summary>Where a point of the world shows, in reference pixels.</summary>
    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), Projection(Screen.Frame, point.Z));

    /// <summary>The point at depth <paramref name="z"/> that shows at the given reference pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float z = 0) =>
        (Node.PositionXY + (point - Screen.Center) / ScaleAt(Screen.Frame, z)).WithZ(z);

    /// <summary>Maps the world's plane at a depth into a frame, whose height the view fills.</summary>
    internal Matrix3x2 Projection(Rect frame, float z)
    {
        var scale = ScaleAt(frame, z);
        return Matrix3x2.CreateScale(scale) with { Translation = frame.Center - Node.PositionXY * scale };
    }

    protected override void OnEnable()
    {
        if (IsMain)
            Current = this;
    }

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }

    float ScaleAt(Rect frame, float z)
    {
        var distance = IsOrthographic ? 1 : Math.Max(1 + z / (EyeDistance * OrthographicSize), 1 / GreatestMagnification);
        return frame.Height / (2 * OrthographicSize * distance);
    }
}
