/*
 * Holds the surface that a frame is drawn on and one spare buffer for lower resolutions, and
 * disposes of both. A subclass installs the main surface through Replace, and until then reading
 * Surface throws. BufferOf makes the spare through CreateBuffer when it is first asked for.
 */
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>Where a frame is drawn: a <see cref="CpuTarget"/> or a <see cref="GpuTarget"/>.</summary>
public abstract class RenderTarget : IDisposable
{
    SKSurface? _surface;
    SKSurface? _buffer;
    Viewport _bufferSize;

    private protected RenderTarget() { }

    public Viewport Viewport { get; private set; }

    internal SKSurface Surface => _surface ?? throw new InvalidOperationException("The target has no pixels yet.");

    public virtual void Dispose()
    {
        _buffer?.Dispose();
        _surface?.Dispose();
        (_buffer, _surface) = (null, null);
    }

    /// <summary>A surface of the same kind, for drawing at a lower resolution.</summary>
    internal SKSurface BufferOf(Viewport size)
    {
        // Asking for another size disposes of the buffer given out before, so callers must not
        // keep one across calls.
        if (_buffer is null || _bufferSize != size)
        {
            _buffer?.Dispose();
            (_buffer, _bufferSize) = (CreateBuffer(size), size);
        }
        return _buffer;
    }

    internal virtual void Finish() { }

    private protected abstract SKSurface CreateBuffer(Viewport size);

    private protected void Replace(SKSurface? surface, Viewport viewport)
    {
        _surface?.Dispose();
        _surface = surface ?? throw new InvalidOperationException($"Cannot draw into {viewport.Width}x{viewport.Height} pixels.");
        Viewport = viewport;
    }
}
