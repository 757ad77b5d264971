namespace Slingpop.Desktop;

/// <summary>SDL and its connection to the display, for as long as the program has a window.</summary>
sealed unsafe class VideoSystem : IDisposable
{
    static readonly WindowSize SizeForUnknownMonitor = new(540, 960);

    public VideoSystem()
    {
        SDL_SetAppMetadata(GameWindow.Title, Device.AppVersion, "slingpop");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Looking for a Wayland session that is not there takes time, and prints complaints of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        // SDL's last resort is a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
    }

    public static WindowSize FittedWindowSize()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area)
            ? WindowSize.Fitting(area.w, area.h)
            : SizeForUnknownMonitor;
    }

    public void Dispose() => SDL_Quit();
}
