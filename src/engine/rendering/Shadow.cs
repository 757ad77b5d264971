namespace Slingpop.Engine.Rendering;

/// <summary>A drop shadow, in the local units of what casts it. Its offset stays upright however that turns.</summary>
/// <param name="Softness">How far the edge is smeared to either side.</param>
public readonly record struct Shadow(Vector2 Offset, Color Color, float Softness = 0)
{
    /// <summary>The faint shadow that things cast on the sky, down and to the right.</summary>
    public static Shadow Soft(float distance) =>
        new(new Vector2(0.7f, -0.7f) * distance, Color.Hex(0x22305a).WithAlpha(0.16f), distance / 4);

    internal float Reach => Offset.Length() + Softness;

    internal float Sigma => Softness / 2.5f;
}
