using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>Draws with the CPU into the host's memory: four bytes a pixel, blue, green, red, alpha, top row first.</summary>
public sealed class CpuTarget : RenderTarget
{
    (nint Pixels, int Width, int Height, int RowBytes) _memory;

    /// <summary>Names the memory that the next frames go to. Costs nothing when it is the same as before.</summary>
    public void SetPixels(nint pixels, int width, int height, int rowBytes)
    {
        if (_memory == (pixels, width, height, rowBytes))
            return;
        Replace(SKSurface.Create(Bitmaps.Format(width, height), pixels, rowBytes), new Viewport(width, height));
        _memory = (pixels, width, height, rowBytes);
    }

    private protected override SKSurface CreateBuffer(Viewport size) => Bitmaps.CreateSurface(size.Width, size.Height);
}
