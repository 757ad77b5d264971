using SkiaSharp;
using Svg.Skia;

namespace Slingpop.Engine;

/// <summary>The drawing commands of one SVG file.</summary>
sealed class VectorArt(SKPicture picture, Vector2 size)
{
    public Vector2 Size => size;

    public static VectorArt Read(string path)
    {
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
            return new VectorArt(recorder.EndRecording(), new Vector2(bounds.Width, bounds.Height));
        }
    }

    /// <summary>Draws it about the origin of a canvas whose y points up.</summary>
    public void Paint(SKCanvas canvas, Vector2 drawnSize)
    {
        canvas.Save();
        canvas.Translate(-drawnSize.X / 2, drawnSize.Y / 2);
        canvas.Scale(drawnSize.X / size.X, -drawnSize.Y / size.Y);
        picture.Playback(canvas);
        canvas.Restore();
    }
}
