namespace Slingpop.Desktop;

public enum RendererChoice
{
    Auto,
    Gpu,
    Cpu,
}

/// <summary>The "window" section of the settings.</summary>
public sealed record WindowSettings(RendererChoice Renderer);
