namespace Slingpop.Engine.Rendering;

/// <summary>
/// The base of everything drawn. Under a screen layer it is drawn by that layer, in reference pixels; anywhere else by the
/// camera, in world units, far z first and equal z in the order enabled.
/// </summary>
public abstract class Renderer : Component, IColored
{
    static long _enabledSoFar;

    public Color Color { get; set; } = Color.White;

    internal long EnableOrder { get; private set; }

    /// <summary>Draws in the node's local space, y up. It must not change the scene.</summary>
    protected internal abstract void Draw(Painter painter);

    protected override void OnEnable() => EnableOrder = _enabledSoFar++;
}
