using SkiaSharp;

namespace Slingpop.Tools;

/// <summary>Draws a <see cref="SpriteSwarm"/> with Skia alone, from ready images of the sky and the sprite.</summary>
sealed class BareSpriteLoop : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    readonly SKCanvas _canvas;
    readonly SKImage _sky;
    readonly SKImage _sprite;
    readonly float _pixelsPerUnit;

    /// <summary>Takes the sky from the scene, which must show nothing else yet.</summary>
    public BareSpriteLoop(SKBitmap frame, float pixelsPerUnit)
    {
        var size = SpriteSwarm.SpriteSize * pixelsPerUnit;
        _canvas = new SKCanvas(frame);
        _sky = ImageOf(Snapshot.OfScene(frame.Width, frame.Height));
        _sprite = ImageOf(Snapshot.OfSprite(Sprite.Get(SpriteSwarm.Art), (int)MathF.Round(size.X), (int)MathF.Round(size.Y)));
        _pixelsPerUnit = pixelsPerUnit;
    }

    public void Draw()
    {
        _canvas.DrawImage(_sky, 0, 0, Exact, _copy);
        var origin = new Vector2(_sky.Width - _sprite.Width, _sky.Height - _sprite.Height) / 2;
        for (var i = 0; i < SpriteSwarm.Count; i++)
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
