namespace Slingpop.Engine.UI;

/// <summary>Keeps everything below its node inside the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask(float cornerRadius = 0) : Component
{
    public float CornerRadius => cornerRadius;
}
