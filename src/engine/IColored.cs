namespace Slingpop.Engine;

/// <summary>Anything drawn in a colour that can be changed, faded or tweened.</summary>
public interface IColored
{
    Color Color { get; set; }
}
