namespace Slingpop.Engine.Rendering;

/// <summary>
/// A component that draws over the world, in reference pixels, while it runs. The renderers on and under its node are its
/// to draw: no camera shows them.
/// </summary>
public interface IScreenLayer
{
    /// <summary>A greater order is drawn later; equal orders are drawn as they stand in the scene.</summary>
    int Order { get; }

    void Draw(Painter painter);
}
