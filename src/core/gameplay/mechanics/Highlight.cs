namespace Slingpop.Gameplay;

/// <summary>The pulse of a piece that is being introduced. Its renderers return to the colours they began with.</summary>
sealed class Highlight(IEnumerable<Renderer> renderers)
{
    const float Duration = 0.5f;

    readonly (Renderer Renderer, Color InitialColor)[] _targets = [.. renderers.Select(renderer => (renderer, renderer.Color))];

    public void Play(Color color)
    {
        foreach (var (renderer, _) in _targets)
            renderer.TweenColor(color, Duration).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    public void Stop()
    {
        foreach (var (renderer, initialColor) in _targets)
        {
            renderer.KillTweens();
            renderer.TweenColor(initialColor, Duration);
        }
    }
}
