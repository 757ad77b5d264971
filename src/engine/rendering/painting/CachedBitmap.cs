using System.Runtime.InteropServices;
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>A bitmap that knows where it is clear, so that copying a large hollow one is cheap.</summary>
sealed class CachedBitmap : IDisposable
{
    const int SmallestPatchedArea = 200 * 200;
    const int Cell = 16;

    readonly SKImage _image;

    // Where the image's top left corner lies in the picture that it was cut from.
    readonly SKPointI _inset;

    // Each one an image of its own: Skia copies a whole image to whole pixels several times faster than a part of one.
    readonly (SKImage Image, SKPoint Offset)[] _patches;

    public CachedBitmap(SKImage image)
        : this(image, default, []) { }

    CachedBitmap(SKImage image, SKPointI inset, (SKImage, SKPoint)[] patches)
    {
        (_image, _inset, _patches) = (image, inset, patches);
        Bytes = image.Info.BytesSize64 + patches.Sum(patch => patch.Item1.Info.BytesSize64);
        using var pixmap = image.PeekPixels();
        if (pixmap is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque })
            Memory = (pixmap.GetPixels(), pixmap.RowBytes);
    }

    public SKImage Image => _image;

    /// <summary>Where the whole image's pixels lie in main memory, four bytes each, premultiplied; null if elsewhere.</summary>
    public (nint Pixels, int RowBytes)? Memory { get; }

    public long Bytes { get; }

    /// <summary>Draws it unscaled on a canvas in pixels, with its top left corner at a whole pixel.</summary>
    public void CopyTo(SKCanvas canvas, SKPoint corner, SKPaint? paint)
    {
        corner += _inset;
        if (_patches.Length == 0)
        {
            canvas.DrawImage(_image, corner, Bitmaps.Exact, paint);
            return;
        }
        foreach (var (patch, offset) in _patches)
            canvas.DrawImage(patch, corner + offset, Bitmaps.Exact, paint);
    }

    /// <summary>
    /// Leaves the copy to a batch, with its top left corner at a pixel of the frame, if its pixels lie in main memory. The
    /// patches are rectangles of the one image.
    /// </summary>
    public bool CopyTo(SpriteBatch batch, SKPointI corner, float opacity, int frameWidth, int frameHeight)
    {
        if (Memory is not { } memory)
            return false;
        corner += _inset;
        if (_patches.Length == 0)
        {
            batch.AddCopy(_image, memory.Pixels, memory.RowBytes, SKRectI.Create(_image.Width, _image.Height), corner, opacity,
                frameWidth, frameHeight);
            return true;
        }
        foreach (var (patch, offset) in _patches)
        {
            var (x, y) = ((int)offset.X, (int)offset.Y);
            batch.AddCopy(_image, memory.Pixels, memory.RowBytes, SKRectI.Create(x, y, patch.Width, patch.Height),
                new SKPointI(corner.X + x, corner.Y + y), opacity, frameWidth, frameHeight);
        }
        return true;
    }

    public void Dispose()
    {
        foreach (var (patch, _) in _patches)
            patch.Dispose();
        _image.Dispose();
    }

    /// <summary>
    /// Takes over a picture that is only ever copied, cut down to where it is not clear: copying a clear pixel changes
    /// nothing, but costs as much as any other.
    /// </summary>
    public static CachedBitmap Trimmed(SKImage picture)
    {
        var (image, inset) = (picture, default(SKPointI));
        using (var pixmap = picture.PeekPixels())
        {
            if (pixmap is not null && InkOf(pixmap) is { } ink && ink != SKRectI.Create(pixmap.Width, pixmap.Height))
            {
                using var inked = pixmap.ExtractSubset(ink);
                if (inked is not null && SKImage.FromPixelCopy(inked) is { } trimmed)
                    (image, inset) = (trimmed, ink.Location);
            }
        }
        if (image != picture)
            picture.Dispose();
        return new CachedBitmap(image, inset, image.Width * image.Height < SmallestPatchedArea ? [] : CutPatches(image));
    }

    static SKRectI? InkOf(SKPixmap pixmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var stride = pixmap.RowBytes / sizeof(uint);
        var (left, top, right, bottom) = (pixmap.Width, -1, 0, 0);
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = pixels.Slice(y * stride, pixmap.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            if (top < 0)
                top = y;
            bottom = y + 1;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
        }
        return top < 0 ? null : new SKRectI(left, top, right, bottom);
    }

    static (SKImage, SKPoint)[] CutPatches(SKImage image) =>
    [
        .. FindPatches(image).Select(patch => (image.Subset(SKRectI.Round(patch)) ?? throw new InvalidOperationException(
            $"A part {patch} of a {image.Width}×{image.Height} bitmap could not be cut."), patch.Location)),
    ];

    static List<SKRect> FindPatches(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
        var patches = new List<SKRect>();
        for (var top = 0; top < height; top += Cell)
        {
            var bottom = Math.Min(top + Cell, height);
            for (var left = 0; left < width; left += Cell)
            {
                var right = left;
                while (right < width && HasInk(pixels, stride, new SKRectI(right, top, Math.Min(right + Cell, width), bottom)))
                    right += Cell;
                if (right > left)
                    Join(patches, new SKRect(left, top, Math.Min(right, width), bottom));
                left = right;
            }
        }
        return patches;
    }

    static bool HasInk(ReadOnlySpan<uint> pixels, int stride, SKRectI cell)
    {
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            if (pixels.Slice(y * stride + cell.Left, cell.Width).ContainsAnyExcept(0u))
                return true;
        }
        return false;
    }

    static void Join(List<SKRect> patches, SKRect run)
    {
        var above = patches.FindLastIndex(patch => patch.Bottom == run.Top && patch.Left == run.Left && patch.Right == run.Right);
        if (above < 0)
            patches.Add(run);
        else
            patches[above] = SKRect.Union(patches[above], run);
    }
}
