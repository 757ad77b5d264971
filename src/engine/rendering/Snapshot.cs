using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>A picture in memory, to read or to save.</summary>
public sealed class Snapshot : IDisposable
{
    const int SheetGap = 16;

    static readonly Color SheetColor = Color.Hex(0xe8ecf7);

    readonly SKBitmap _bitmap;

    Snapshot(int width, int height, Action<SKCanvas> paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        _bitmap = new SKBitmap(Bitmaps.Format(width, height));
        using var canvas = new SKCanvas(_bitmap);
        canvas.Clear();
        paint(canvas);
    }

    public int Width => _bitmap.Width;

    public int Height => _bitmap.Height;

    /// <summary>Four bytes a pixel, blue, green, red and premultiplied alpha, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => _bitmap.GetPixelSpan();

    /// <summary>The pixel in a column and a row, counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            if ((uint)x >= Width || (uint)y >= Height)
                throw new ArgumentOutOfRangeException(null, $"({x}, {y}) is outside the {Width}x{Height} picture.");
            var pixel = (SKColorF)_bitmap.GetPixel(x, y);
            return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }
    }

    /// <summary>The scene as a window of this size would show it.</summary>
    public static Snapshot OfScene(int width, int height) => new(width, height, canvas =>
    {
        var window = Screen.Viewport;
        using var renderer = new FrameRenderer();
        Resize(new Viewport(width, height));
        renderer.Draw(canvas, Screen.Viewport, isStill: true);
        Resize(window);

        // What covers the window is sized by a layout, which would otherwise follow only in the next frame.
        static void Resize(Viewport viewport)
        {
            Screen.Viewport = viewport;
            Layout.ApplyAll();
        }
    });

    /// <summary>One sprite on a clear background, such as the window's icon.</summary>
    public static Snapshot OfSprite(Sprite sprite, int width, int height) => new(width, height, canvas =>
    {
        if (sprite.Art is not { } art)
            return;
        using var image = Bitmaps.Rasterise(art, width, height, SKColors.White);
        canvas.DrawImage(image, 0, 0, Bitmaps.Exact);
    });

    /// <summary>Picture files side by side in rows, each fitted into a cell of the given size.</summary>
    public static Snapshot ContactSheet(IReadOnlyList<string> files, int columns, int cellWidth, int cellHeight)
    {
        columns = Math.Clamp(files.Count, 1, columns);
        var rows = (files.Count + columns - 1) / columns;
        var (across, down) = (cellWidth + SheetGap, cellHeight + SheetGap);
        return new Snapshot(columns * across + SheetGap, rows * down + SheetGap, canvas =>
        {
            canvas.Clear(SheetColor.ToSkia());
            foreach (var (index, file) in files.Index())
            {
                using var image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException($"{file} is not a picture.");
                var (left, top) = (SheetGap + index % columns * across, SheetGap + index / columns * down);
                var place = SKRect.Create(left, top, cellWidth, cellHeight).AspectFit(image.Info.Size);
                canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        });
    }

    /// <summary>The pixel of a picture of the scene that shows a point given in reference pixels.</summary>
    public Color At(Vector2 screenPoint)
    {
        var pixel = new Viewport(Width, Height).ToWindow(screenPoint);
        return this[(int)MathF.Floor(pixel.X), (int)MathF.Floor(pixel.Y)];
    }

    public void SavePng(string path)
    {
        using var png = _bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => _bitmap.Dispose();
}
