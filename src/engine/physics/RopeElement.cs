namespace Slingpop.Engine.Physics;

/// <summary>The stretch of a <see cref="Rope"/> between two neighbouring points, in world space.</summary>
public sealed class RopeElement
{
    internal RopeElement(Tether tether) => Tether = tether;

    public Vector2 From => Tether.First.Node.PositionXY;

    public Vector2 To => Tether.Second.Node.PositionXY;

    /// <summary>A torn element is a gap: it holds nothing and is not to be drawn.</summary>
    public bool IsTorn => Tether.IsCut;

    internal Tether Tether { get; }
}
