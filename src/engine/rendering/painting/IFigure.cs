using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>
/// A drawing as a value: equal figures look the same. One that keeps its size and angle for a few frames is painted into a
/// bitmap once, and from then on only copied to wherever it is.
/// </summary>
interface IFigure
{
    /// <summary>Holds all that is painted, in local units.</summary>
    Rect Bounds { get; }

    /// <summary>Paints on a canvas in local space, y up.</summary>
    /// <param name="upright">Turns an offset that is upright on the screen, such as a shadow's, into local space.</param>
    void Paint(SKCanvas canvas, Matrix3x2 upright);
}
