/*
 * Paints a sky from back to front, as gradient, hills and then clouds, and keeps the result until
 * it is asked for another sky or viewport. The gradient and hills are laid out in window pixels,
 * the clouds in reference units under a matrix set just before them. The bitmap belongs to this
 * object, which disposes it on a change.
 */
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>The sky as one bitmap, painted again only when the sky or the size of the window changes.</summary>
sealed class SkyPicture : IDisposable
{
    // Each copy of the clouds beside the frame stands this much higher or lower and smaller, to hide the repetition.
    const float CopySpacing = 1.3f * Screen.Width;
    const float CopyRise = 260;
    const float CopyShrink = 0.2f;

    (Sky Sky, Viewport Viewport, CachedBitmap Bitmap)? _painted;

    /// <summary>
    /// The bitmap returned is good until a call with another sky or viewport, or until Dispose.
    /// Skies are compared by reference, so one changed in place is not painted again.
    /// </summary>
    public CachedBitmap For(Sky sky, Viewport viewport)
    {
        if (_painted is { } painted && ReferenceEquals(painted.Sky, sky) && painted.Viewport == viewport)
            return painted.Bitmap;

        Dispose();
        using var surface = Bitmaps.CreateSurface(viewport.Width, viewport.Height, SKAlphaType.Opaque);
        PaintGradient(surface.Canvas, sky, viewport.Height);
        PaintHills(surface.Canvas, sky, viewport);
        surface.Canvas.SetMatrix(viewport.ReferenceToWindow.ToSkia());
        PaintClouds(surface.Canvas, sky, viewport.Bounds);
        _painted = (sky, viewport, new CachedBitmap(surface.Snapshot()));
        return _painted.Value.Bitmap;
    }

    public void Dispose()
    {
        // Clearing the field lets For paint afresh after a disposal, which it relies on itself.
        _painted?.Bitmap.Dispose();
        _painted = null;
    }

    static void PaintGradient(SKCanvas canvas, Sky sky, int height)
    {
        using var row = new SKPaint();
        for (var y = 0; y < height; y++)
        {
            row.Color = sky.Colors.Sample((float)y / height).WithAlpha(1).ToSkia();
            canvas.DrawRect(0, y, canvas.DeviceClipBounds.Width, 1, row);
        }
    }

    // In whole pixels, or a seam would show between two copies.
    static void PaintHills(SKCanvas canvas, Sky sky, Viewport viewport)
    {
        if (sky.Hills?.Art is not { } art)
            return;
        var width = (int)MathF.Ceiling(Screen.Width * viewport.Scale);
        var height = (int)MathF.Ceiling(width * art.Size.Y / art.Size.X);
        using var hills = Bitmaps.Rasterise(art, width, height, sky.HillColor.ToSkia());
        // Starts at or left of the window's edge, in step with a centred copy: a window of 1000
        // and a width of 300 give 350 % 300 - 300 = -250, then 50, 350 (the centred one), 650 and
        // 950.
        for (var x = (viewport.Width - width) / 2 % width - width; x < viewport.Width; x += width)
            canvas.DrawImage(hills, x, viewport.Height - height, Bitmaps.Exact);
    }

    static void PaintClouds(SKCanvas canvas, Sky sky, Rect window)
    {
        var copies = (int)MathF.Ceiling(window.Width / 2 / CopySpacing);
        for (var copy = -copies; copy <= copies; copy++)
        {
            for (var i = 0; i < sky.Clouds.Count; i++)
            {
                // Zero for the middle copy, which so keeps its place and size. For copy 1 of cloud
                // 0 it is sin 2, about 0.91: a rise of 236 and a scale of 0.82.
                var variation = MathF.Sin(copy * (2 + i));
                var shift = new Vector2(copy * CopySpacing, variation * CopyRise);
                PaintCloud(canvas, sky.Clouds[i], shift, 1 - CopyShrink * Math.Abs(variation));
            }
        }
    }

    static void PaintCloud(SKCanvas canvas, Cloud cloud, Vector2 shift, float scale)
    {
        if (cloud.Sprite.Art is not { } art)
            return;
        var size = art.Size * (cloud.Width * scale / art.Size.X);
        canvas.Save();
        canvas.Translate((cloud.Center + shift).ToSkia());
        // The layer fades the cloud as a whole; fading its shapes singly would show where they
        // overlap. The first Restore below blends the layer, the second undoes the shift.
        canvas.SaveLayer(Rect.Around(default, size).ToSkia(), Paints.Opacity(cloud.Opacity));
        art.Paint(canvas, size);
        canvas.Restore();
        canvas.Restore();
    }
}
