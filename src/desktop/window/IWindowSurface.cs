namespace Slingpop.Desktop;

/// <summary>The way by which a drawn frame gets into the window.</summary>
interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Null while the window has no pixels to draw into.</summary>
    RenderTarget? BeginFrame(Viewport size);

    void ShowFrame();

    /// <summary>Puts the last frame on screen once more, as after the window first shows; false if it has to be drawn anew.</summary>
    bool ShowFrameAgain();
}
