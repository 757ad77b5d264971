using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>Draws with the CPU into the host's memory: four bytes a pixel, blue, green, red, alpha, top row first.</summary>
public sealed class CpuTarget : RenderTarget
{
    readonly Bands? _bands;
    (nint Pixels, int Width, int Height, int RowBytes) _memory;
    bool _isBanded;

    /// <summary>Threads that share the drawing of each frame, if the machine has them and the window is tall enough.</summary>
    internal Bands? Bands => _isBanded ? _bands : null;

    public CpuTarget()
        : this(Bands.ThreadsToSpare) { }

    /// <param name="threads">How many may share the drawing of a frame, this one among them; up to a few.</param>
    public CpuTarget(int threads) => _bands = Bands.For(threads);

    /// <summary>Names the memory that the next frames go to. Costs nothing when it is the same as before.</summary>
    public void SetPixels(nint pixels, int width, int height, int rowBytes)
    {
        if (_memory == (pixels, width, height, rowBytes))
            return;
        Replace(SKSurface.Create(Bitmaps.Format(width, height), pixels, rowBytes), new Viewport(width, height));
        _memory = (pixels, width, height, rowBytes);
        _isBanded = _bands?.Cover(pixels, width, height, rowBytes) == true;
    }

    public override void Dispose()
    {
        base.Dispose();
        _bands?.Dispose();
    }

    private protected override SKSurface CreateBuffer(Viewport size) => Bitmaps.CreateSurface(size.Width, size.Height);
}
