namespace Slingpop.Desktop;

/// <summary>The way by which a drawn frame gets into the window.</summary>
interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Null while the window has no pixels to draw into.</summary>
    RenderTarget? BeginFrame(Viewport size);

    void ShowFrame();
}
