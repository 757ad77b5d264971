namespace Slingpop.Desktop;

/// <summary>The game's window. It stays hidden until <see cref="Show"/>, so a failed start never flashes one.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Slingpop";

    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly IWindowSurface _surface;
    readonly FrameRenderer _renderer = new();

    GameWindow(SDL_Window* handle, IWindowSurface surface)
    {
        Handle = handle;
        _surface = surface;
        SDL_SetWindowMinimumSize(handle, WindowSize.Least, WindowSize.Least);
        Measure();
        WindowIcon.SetSoon(this);
    }

    public SDL_Window* Handle { get; }

    public string RendererName => _surface.Name;

    public static GameWindow Open(WindowSize size, RendererChoice renderer) => renderer switch
    {
        RendererChoice.Gpu => TryOpenOnGpu(size, acceptsImitation: true),
        RendererChoice.Auto when GpuDetection.MayHaveGpu => TryOpenOnGpu(size, acceptsImitation: false),
        _ => null,
    } ?? OpenOnCpu(size);

    /// <summary>Tells the engine how many pixels the window has now.</summary>
    public void Measure()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && width > 0 && height > 0)
            Screen.Viewport = new Viewport(width, height);
    }

    /// <summary>Puts the frame that was drawn while the window was hidden on screen, drawing it again only if it must.</summary>
    public void ShowDrawnFrame()
    {
        SDL_ShowWindow(Handle);
        if (!_surface.ShowFrameAgain())
            Present();
    }

    public void Present()
    {
        if (_surface.BeginFrame(Screen.Viewport) is not { } target)
            return;
        _renderer.Draw(target);
        _surface.ShowFrame();
    }

    /// <summary>From the system's window units, which on a dense display are larger than pixels, to reference pixels.</summary>
    public Vector2 ToScreen(Vector2 point) => Screen.Viewport.ToReference(point * SDL_GetWindowPixelDensity(Handle));

    public Vector2 FromScreen(Vector2 point) => Screen.Viewport.ToWindow(point) / SDL_GetWindowPixelDensity(Handle);

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    static GameWindow? TryOpenOnGpu(WindowSize size, bool acceptsImitation)
    {
        GpuSurface.RequestFramebuffer();
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && GpuSurface.TryCreate(handle, acceptsImitation) is { } surface)
            return new GameWindow(handle, surface);

        EngineLog.Info("There is no GPU that is fit to draw with.");
        SDL_DestroyWindow(handle);
        return null;
    }

    static GameWindow OpenOnCpu(WindowSize size)
    {
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, Style);
        if (handle is null)
            throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        return new GameWindow(handle, new CpuSurface(handle));
    }
}
