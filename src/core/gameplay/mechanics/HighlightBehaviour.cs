namespace Slingpop.Gameplay;

/// <summary>Makes a piece pulse in its introduction when its mechanic has no picture of its own to tint.</summary>
public sealed class HighlightBehaviour(params IEnumerable<Renderer> renderers) : Component, IHighlightable
{
    readonly Highlight _highlight = new(renderers);

    public Color TargetHighlightColor => Color.White;

    public void PlayHighLight() => _highlight.Play(TargetHighlightColor);

    public void StopHighLight() => _highlight.Stop();
}
