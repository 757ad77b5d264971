namespace Slingpop.Engine.Rendering;

/// <summary>What lies behind the world: a gradient, clouds and hills, which go on sideways as far as the window does.</summary>
/// <param name="Colors">Evenly spaced from the top of the window to its bottom.</param>
public sealed record Sky(IReadOnlyList<Color> Colors)
{
    public static Sky Current { get; set; } = new([Color.Hex(0x74c6ff), Color.Hex(0xaadfff), Color.Hex(0xe2f5ff)]);

    public IReadOnlyList<Cloud> Clouds { get; init; } = [];

    /// <summary>As wide as the frame, at the bottom of the window. It repeats sideways, so its edges must match.</summary>
    public Sprite? Hills { get; init; }

    public Color HillColor { get; init; } = Color.White;
}
