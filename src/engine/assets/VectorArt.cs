using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Slingpop.Engine;

/// <summary>The drawing commands of one SVG file.</summary>
sealed class VectorArt
{
    /// <summary>
    /// The root's attribute that gives the longest side, in pixels, at which soft art such as a glow is worth painting:
    /// larger pictures of it are scaled up from one of that size, which looks the same and costs a fraction.
    /// </summary>
    public const string RasterSideAttribute = "data-raster-side";

    const int LeastRasterSide = 8;

    readonly SKPicture _picture;
    readonly Lazy<SKImage>? _raster;

    VectorArt(SKPicture picture, Vector2 size, int? rasterSide)
    {
        _picture = picture;
        Size = size;
        LongestRaster = rasterSide;
        if (rasterSide is { } side)
            _raster = new(() => RasterAt(side));
    }

    public Vector2 Size { get; }

    /// <summary>Null for art whose every edge shows at any size.</summary>
    public int? LongestRaster { get; }

    public static VectorArt Read(string path)
    {
        var rasterSide = ReadRasterSide(path);
        using var file = File.OpenRead(path);

        // The parser keeps tables that the whole process shares, so the lock must be the process's too.
        lock (typeof(SKSvg))
        {
            using var svg = new SKSvg();
            if (svg.Load(file) is not { CullRect: { Width: > 0, Height: > 0 } bounds } parsed)
                throw new InvalidDataException("It holds no picture.");

            // Recorded anew, so that the parsed document need not be kept.
            using var recorder = new SKPictureRecorder();
            parsed.Playback(recorder.BeginRecording(bounds));
            return new VectorArt(recorder.EndRecording(), new Vector2(bounds.Width, bounds.Height), rasterSide);
        }
    }

    /// <summary>Draws it about the origin of a canvas whose y points up.</summary>
    public void Paint(SKCanvas canvas, Vector2 drawnSize)
    {
        canvas.Save();
        var isLarge = _raster is not null && LongestPixels(canvas, drawnSize) > LongestRaster;
        canvas.Translate(-drawnSize.X / 2, drawnSize.Y / 2);
        canvas.Scale(drawnSize.X / Size.X, -drawnSize.Y / Size.Y);
        if (isLarge)
            canvas.DrawImage(_raster!.Value, SKRect.Create(Size.X, Size.Y), new SKSamplingOptions(SKFilterMode.Linear));
        else
            _picture.Playback(canvas);
        canvas.Restore();
    }

    static float LongestPixels(SKCanvas canvas, Vector2 drawnSize)
    {
        var matrix = canvas.TotalMatrix;
        var across = new Vector2(matrix.ScaleX, matrix.SkewY).Length() * drawnSize.X;
        var down = new Vector2(matrix.SkewX, matrix.ScaleY).Length() * drawnSize.Y;
        return Math.Max(across, down);
    }

    SKImage RasterAt(int side)
    {
        var scale = side / Math.Max(Size.X, Size.Y);
        var (width, height) = ((int)Math.Max(1, MathF.Round(Size.X * scale)), (int)Math.Max(1, MathF.Round(Size.Y * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No bitmap can be {width}x{height}.");
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        _picture.Playback(surface.Canvas);
        return surface.Snapshot();
    }

    static int? ReadRasterSide(string path)
    {
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        reader.MoveToContent();
        if (reader.GetAttribute(RasterSideAttribute) is not { } text)
            return null;
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side >= LeastRasterSide
            ? side
            : throw new InvalidDataException(
                $"Its {RasterSideAttribute} is \"{text}\", where a whole number of pixels from {LeastRasterSide} on belongs.");
    }
}
