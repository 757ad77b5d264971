namespace Slingpop.Desktop;

/// <summary>Has the CPU draw straight into the window's own pixels.</summary>
sealed unsafe class CpuSurface : IWindowSurface
{
    const SDL_PixelFormat DrawnFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    readonly CpuTarget _target = new();
    readonly SDL_Window* _window;

    // Only for a display with another pixel format: frames are drawn here, and converted.
    SDL_Surface* _staging;

    // The window's surface that the last frame went into.
    SDL_Surface* _drawnInto;

    public CpuSurface(SDL_Window* window)
    {
        _window = window;

        // Where the system takes plain pixels, SDL's detour through a texture only costs time and memory.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (SDL_GetWindowSurface(window) is null)
            throw new StartupException($"Cannot draw into the window: {SDL_GetError()}");
    }

    public string Name => "CPU";

    public RenderTarget? BeginFrame(Viewport size)
    {
        var pixels = _drawnInto = SDL_GetWindowSurface(_window);
        if (pixels is not null && pixels->format is not (DrawnFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            pixels = StagingOfSize(pixels->w, pixels->h);
        if (pixels is null)
            return null;

        _target.SetPixels(pixels->pixels, pixels->w, pixels->h, pixels->pitch);
        return _target;
    }

    public void ShowFrame()
    {
        if (_staging is not null)
            SDL_BlitSurface(_staging, null, SDL_GetWindowSurface(_window), null);
        SDL_UpdateWindowSurface(_window);
    }

    // The window's pixels keep the frame, unless SDL has made new ones since, as for a new size.
    public bool ShowFrameAgain()
    {
        var pixels = SDL_GetWindowSurface(_window);
        if (pixels is null || pixels != _drawnInto)
            return false;
        ShowFrame();
        return true;
    }

    public void Dispose()
    {
        _target.Dispose();
        SDL_DestroySurface(_staging);
    }

    SDL_Surface* StagingOfSize(int width, int height)
    {
        if (_staging is null || _staging->w != width || _staging->h != height)
        {
            SDL_DestroySurface(_staging);
            _staging = SDL_CreateSurface(width, height, DrawnFormat);
        }
        return _staging;
    }
}
