namespace Slingpop.Engine.Scenes;

// Angles are degrees. Play is in the XY plane with y up; a greater z is further from the camera.
public partial class Node
{
    Matrix4x4 _localToWorld = Matrix4x4.Identity;
    bool _isPoseStale;
    int _poseVersion;

    public Vector3 LocalPosition { get; set => SetPose(ref field, value); }

    public Vector3 LocalEuler { get; set => SetPose(ref field, value); }

    public Vector3 LocalScale { get; set => SetPose(ref field, value); } = Vector3.One;

    /// <summary>The turn about z, counter-clockwise.</summary>
    public float LocalAngle
    {
        get => LocalEuler.Z;
        set => LocalEuler = LocalEuler with { Z = value };
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world position in the plane of play; setting it keeps the depth.</summary>
    public Vector2 PositionXY
    {
        get => Position.XY();
        set => Position = value.WithZ(Position.Z);
    }

    /// <summary>The turn about z in the world.</summary>
    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        private set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            if (inherited is { X: not 0, Y: not 0, Z: not 0 })
                LocalScale = value / inherited;
        }
    }

    public Vector2 Right => Vectors.Direction(Angle);

    public Vector2 Up => Vectors.Direction(Angle + 90);

    internal ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose has changed, by this node's doing or an ancestor's.</summary>
    internal int PoseVersion
    {
        get
        {
            RefreshPose();
            return _poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A node scaled to nothing has no local space; there the point is only shifted.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : worldPoint - Position;

    void SetPose(ref Vector3 stored, Vector3 value)
    {
        if (stored == value)
            return;
        stored = value;
        InvalidatePose();
    }

    // A stale node has only stale descendants, so the walk can stop at the first one.
    void InvalidatePose()
    {
        if (_isPoseStale)
            return;
        _isPoseStale = true;
        foreach (var child in ChildList)
            child.InvalidatePose();
    }

    void RefreshPose()
    {
        if (!_isPoseStale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale);
        if (LocalEuler != Vector3.Zero)
        {
            var radians = Vector3.DegreesToRadians(LocalEuler);
            local *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
        local.Translation = LocalPosition;

        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _isPoseStale = false;
        _poseVersion++;
    }
}
