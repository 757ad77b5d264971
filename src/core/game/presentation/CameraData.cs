namespace Slingpop.Game;

/// <summary>Lets a level ask for a wider or a closer view.</summary>
public sealed class CameraData : Component
{
    public const float DefaultSize = 11;

    /// <summary>Half the height of the view, in world units.</summary>
    public float LensOrtographicSize { get; init; } = DefaultSize;
}
