using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>Draws with OpenGL into the default framebuffer of the current context, which needs a stencil buffer.</summary>
public sealed class GpuTarget : RenderTarget
{
    public const int StencilBits = 8;

    const uint Rgba8 = 0x8058;
    const long TextureBudget = 96 << 20;

    readonly GRGlInterface _functions;
    readonly GRContext _context;

    GpuTarget(GRGlInterface functions, GRContext context)
    {
        (_functions, _context) = (functions, context);
        context.SetResourceCacheLimit(TextureBudget);
    }

    /// <summary>Null if the current context cannot be drawn with.</summary>
    public static GpuTarget? TryCreate(Func<string, nint> getProcAddress)
    {
        // GLX answers every name, also those of EGL, and Skia crashes when it calls one of these.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GpuTarget(functions, context);
        functions?.Dispose();
        return null;
    }

    /// <summary>Gives the framebuffer's size in pixels. Costs nothing when it is the same as before.</summary>
    public void SetSize(int width, int height)
    {
        var viewport = new Viewport(width, height);
        if (Viewport == viewport)
            return;
        using var framebuffer = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        Replace(SKSurface.Create(_context, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), viewport);
    }

    /// <summary>Call it while the OpenGL context is still current.</summary>
    public override void Dispose()
    {
        base.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }

    internal override void Finish() => _context.Flush();

    private protected override SKSurface CreateBuffer(Viewport size) =>
        SKSurface.Create(_context, budgeted: true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
}
