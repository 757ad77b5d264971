namespace Slingpop.Gameplay;

/// <summary>A piece that can glow while a level introduces it.</summary>
public interface IHighlightable
{
    Color TargetHighlightColor { get; }

    void PlayHighLight();

    void StopHighLight();
}
