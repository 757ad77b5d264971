using SkiaSharp;

namespace Slingpop.Tools;

/// <summary>The window's part in a benchmark: each frame drawn by the real renderer into CPU pixels of 540×960.</summary>
sealed class CpuFrame : IDisposable
{
    readonly CpuTarget _target = new();
    readonly FrameRenderer _renderer = new();

    public CpuFrame()
    {
        _target.SetPixels(Pixels.GetPixels(), Pixels.Width, Pixels.Height, Pixels.RowBytes);
        Screen.Viewport = _target.Viewport;
    }

    public SKBitmap Pixels { get; } = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);

    public void Draw() => _renderer.Draw(_target);

    public void Dispose()
    {
        _renderer.Dispose();
        _target.Dispose();
        Pixels.Dispose();
    }
}
