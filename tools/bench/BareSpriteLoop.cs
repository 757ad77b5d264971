using SkiaSharp;

namespace Slingpop.Tools;

/// <summary>Draws a <see cref="SpriteSwarm"/> with Skia alone, from ready images of the background and the sprite.</summary>
sealed class BareSpriteLoop : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    readonly SKCanvas _canvas;
    readonly SKImage _sky;
    readonly SKImage _sprite;
    readonly float _pixelsPerUnit;

    BareSpriteLoop(SKBitmap frame, SKImage background, float pixelsPerUnit)
    {
        var size = SpriteSwarm.SpriteSize * pixelsPerUnit;
        _canvas = new SKCanvas(frame);
        _sky = background;
        _sprite = ImageOf(Snapshot.OfSprite(Sprite.Get(SpriteSwarm.Art), (int)MathF.Round(size.X), (int)MathF.Round(size.Y)));
        _pixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>Takes the sky from the scene, which must show nothing else yet.</summary>
    public static BareSpriteLoop OverSky(SKBitmap frame, float pixelsPerUnit) =>
        new(frame, ImageOf(Snapshot.OfScene(frame.Width, frame.Height)), pixelsPerUnit);

    /// <summary>Takes what the frame shows now as the background; any full picture costs the same to copy.</summary>
    public static BareSpriteLoop OverFrame(SKBitmap frame, float pixelsPerUnit) =>
        new(frame, SKImage.FromBitmap(frame), pixelsPerUnit);

    public void Draw(int count = SpriteSwarm.Count)
    {
        _canvas.DrawImage(_sky, 0, 0, Exact, _copy);
        var origin = new Vector2(_sky.Width - _sprite.Width, _sky.Height - _sprite.Height) / 2;
        for (var i = 0; i < count; i++)
        {
            // On whole pixels, which is Skia's fastest way and the one that the engine takes.
            var offset = SpriteSwarm.PositionOf(i, Time.FrameCount) * new Vector2(_pixelsPerUnit, -_pixelsPerUnit);
            var corner = Vector2.Round(origin + offset);
            _canvas.DrawImage(_sprite, corner.X, corner.Y, Exact);
        }
    }

    public void Dispose()
    {
        _copy.Dispose();
        _canvas.Dispose();
        _sky.Dispose();
        _sprite.Dispose();
    }

    static SKImage ImageOf(Snapshot picture)
    {
        using (picture)
            return SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Bgra8888), picture.Pixels);
    }
}
