/*
 * Draws frames through an OpenGL context that belongs to one window. The order of calls matters:
 * RequestFramebuffer, then making the window, then TryCreate, which gives a surface only if both
 * the driver and GpuTarget will do. Each frame then runs from BeginFrame, which sizes the target,
 * to ShowFrame, which swaps the buffers.
 */
using System.Runtime.InteropServices;
using static SDL.SDL_GLAttr;

namespace Slingpop.Desktop;

/// <summary>Has the GPU draw, through an OpenGL context on the window.</summary>
sealed unsafe class GpuSurface : IWindowSurface
{
    const uint GlRenderer = 0x1F01;
    const int BitsPerChannel = 8;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;
    readonly GpuTarget _target;

    GpuSurface(SDL_Window* window, SDL_GLContextState* context, GpuTarget target)
    {
        _window = window;
        _context = context;
        _target = target;
        Name = $"GPU ({DriverName()})";
        // Has each swap wait for the display's refresh; it applies to the current context, so one
        // must exist by now.
        SDL_GL_SetSwapInterval(1);
    }

    public string Name { get; }

    /// <summary>Call it before the window is made.</summary>
    public static void RequestFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GL_RED_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GL_GREEN_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GL_BLUE_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, GpuTarget.StencilBits);
    }

    /// <summary>Null if the window has no OpenGL that is fit to draw with.</summary>
    public static GpuSurface? TryCreate(SDL_Window* window, bool acceptsImitation)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // With imitations refused, a driver name containing "llvmpipe" ends here, before a target
        // is made.
        var isAcceptable = acceptsImitation || !GpuDetection.IsImitation(DriverName());
        if (isAcceptable && GpuTarget.TryCreate(static name => SDL_GL_GetProcAddress(name)) is { } target)
            return new GpuSurface(window, context, target);

        // Only the context is undone; the window stays the caller's to destroy.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public RenderTarget? BeginFrame(Viewport size)
    {
        _target.SetSize(size.Width, size.Height);
        return _target;
    }

    public void ShowFrame() => SDL_GL_SwapWindow(_window);

    // What a swap leaves behind is undefined.
    public bool ShowFrameAgain() => false;

    public void Dispose()
    {
        // The target goes first, while the context it was made in still exists.
        _target.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    /// <summary>
    /// Needs a current context, which SDL_GL_CreateContext leaves behind. A driver without a name
    /// becomes "unknown", which matches no imitation and so passes as a real GPU.
    /// </summary>
    static string DriverName()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return (getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer))) ?? "unknown";
    }
}
