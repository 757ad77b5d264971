using SkiaSharp;
using Slingpop.Engine.Physics;

namespace Slingpop.Engine.Rendering;

/// <summary>
/// Draws the scene as it stands: the sky, the world through the main camera, then the screen layers in order. Into memory
/// with threads to spare, the frame is recorded in parts, each played back in bands at once while the next is recorded.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    readonly Painter _painter = new();
    readonly SkyPicture _sky = new();
    readonly FrameParts _parts = new();

    /// <summary>How many bitmaps the last frame left to our own blending code rather than the canvas.</summary>
    public int BlendedBitmaps { get; private set; }

    public void Draw(RenderTarget target)
    {
        BlendedBitmaps = 0;
        var window = target.Viewport;
        var scaled = new Viewport(Scale(window.Width), Scale(window.Height));
        var canvas = target.Surface.Canvas;
        if (scaled == window && target is CpuTarget { Bands: { } bands })
        {
            try
            {
                Draw(_parts.Begin(bands), window, isStill: false, _parts);
            }
            finally
            {
                _parts.End();
                BlendedBitmaps = bands.Blended;
            }
        }
        else if (scaled == window)
        {
            Draw(canvas, window, isStill: false);
        }
        else
        {
            var buffer = target.BufferOf(scaled);
            Draw(buffer.Canvas, scaled, isStill: false);
            canvas.ResetMatrix();
            canvas.Scale((float)window.Width / scaled.Width, (float)window.Height / scaled.Height);
            buffer.Draw(canvas, 0, 0, Bitmaps.Smooth, paint: null);
        }
        target.Finish();
    }

    public void Dispose()
    {
        _sky.Dispose();
        _parts.Dispose();
    }

    internal void Draw(SKCanvas canvas, Viewport viewport, bool isStill, FrameParts? parts = null)
    {
        using var scope = MainThread.Enter();
        using var poses = InterpolatedPoses.Show();
        _painter.DrawScene(canvas, viewport, _sky.For(Sky.Current, viewport), isStill, parts);
    }

    static int Scale(int pixels) => Math.Max(1, (int)MathF.Round(pixels * Screen.RenderScale));
}
