using System.Runtime.InteropServices;
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

// A stamp is a figure painted at one size and angle. Copying it to whole pixels is several times faster on the CPU than
// painting or resampling it.
public sealed partial class Painter
{
    const int FramesUntilSteady = 3;
    const int StampPixelsPerFrame = 400_000;
    const int LeastStampCost = StampPixelsPerFrame / 24;

    // A small stamp is kept for each half pixel of offset, so that slow drifting does not look like stepping.
    const int LargestFineStamp = 128 * 128;
    const int FineStepsPerPixel = 2;

    bool _isStill;
    float _stampPixelsLeft;

    /// <summary>Draws a rounded rectangle. Its lip is <paramref name="shade"/>, or else a darker shade of its colour.</summary>
    public void DrawShape(Rect rect, ShapeStyle style, Color color, Color? shade = null)
    {
        if (rect.IsEmpty)
            return;
        var shape = new ShapeFigure(style, rect.Size, color.WithAlpha(1), shade);
        if (style.IsPlain && (style.CornerRadius == 0 || !IsSmall(rect.Transformed(_localToPixels))))
            shape.PaintPlain(CanvasWith(MovedTo(rect.Center)), Faded(color));
        else
            DrawFigure(shape, rect.Center, color.A);
    }

    /// <summary>Draws a figure with its origin at a local point, as a stamp once it holds still.</summary>
    internal void DrawFigure<T>(in T figure, Vector2 origin, float alpha) where T : struct, IFigure, IEquatable<T>
    {
        var transform = MovedTo(origin);
        alpha *= Opacity;
        if (!Shows(figure.Bounds, transform, alpha) || TryStamp(figure, transform, alpha))
            return;

        var canvas = CanvasWith(transform);
        var saved = alpha < 1 ? canvas.SaveLayer(figure.Bounds.ToSkia(), Paints.Opacity(alpha)) : canvas.Save();
        figure.Paint(canvas, UprightIn(transform));
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Draws a figure that is slow to paint and has no shadow. While its size or angle changes, it is resampled from an
    /// upright stamp of the next larger of a few sizes.
    /// </summary>
    internal void DrawCostlyFigure<T>(in T figure, Vector2 origin, float alpha) where T : struct, IFigure, IEquatable<T>
    {
        var transform = MovedTo(origin);
        alpha *= Opacity;
        if (!Shows(figure.Bounds, transform, alpha) || TryStamp(figure, transform, alpha))
            return;

        var largest = MathF.Sqrt(_window.Width * _window.Height / (figure.Bounds.Width * figure.Bounds.Height));
        var scale = Math.Min(float.Exp2(MathF.Ceiling(MathF.Log2(PixelsPerUnit))), largest);
        var pixels = figure.Bounds.Transformed(Matrix3x2.CreateScale(scale, -scale)).Grown(1);
        var key = new Stamps<T>.Key(figure, new Matrix3x2(scale, 0, 0, -scale, -pixels.X, -pixels.Y));
        var stamp = Stamps<T>.Resampled.Find(key, out _)
            ?? Stamps<T>.Resampled.Add(key, PaintStamp(figure, key.Pose, pixels.Size));
        DrawSmooth(stamp, pixels.Min, Matrix3x2.CreateScale(1 / scale, -1 / scale) * transform, alpha);
    }

    Matrix3x2 MovedTo(Vector2 origin) => _localToPixels with { Translation = Vector2.Transform(origin, _localToPixels) };

    bool Shows(Rect bounds, in Matrix3x2 transform, float alpha) =>
        alpha > 0 && transform.GetDeterminant() != 0 && bounds.Transformed(transform).Overlaps(_window);

    static bool IsSmall(Rect pixels) => pixels.Width * pixels.Height <= LargestFineStamp;

    static Vector2 ScaleOf(in Matrix3x2 transform) =>
        new(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());

    static Matrix3x2 UprightIn(Matrix3x2 transform)
    {
        Matrix3x2.Invert(transform with { Translation = default }, out var pixelsToLocal);
        var scale = Math.Min(ScaleOf(transform).X, ScaleOf(transform).Y);
        return Matrix3x2.CreateScale(scale, -scale) * pixelsToLocal;
    }

    bool TryStamp<T>(in T figure, in Matrix3x2 transform, float alpha) where T : struct, IFigure, IEquatable<T>
    {
        var pose = transform with { Translation = default };
        var pixels = figure.Bounds.Transformed(pose).Grown(1);
        var area = pixels.Width * pixels.Height;
        if (area > _window.Width * _window.Height)
            return false;

        var steps = IsSmall(pixels) ? FineStepsPerPixel : 1;
        var position = Vector2.Round(transform.Translation * steps) / steps;
        var wholePosition = Vector2.Round(position, MidpointRounding.ToNegativeInfinity);
        var corner = Vector2.Round(pixels.Min, MidpointRounding.ToNegativeInfinity);
        var key = new Stamps<T>.Key(figure, pose with { Translation = position - wholePosition - corner });

        if (Stamps<T>.Cache.Find(key, out _) is not { } stamp)
        {
            // Steadiness is counted whatever the offset, so that a figure that only moves counts as steady.
            Stamps<T>.Cache.Find(new(figure, pose), out var steadyFrames);
            if (!_isStill && (steadyFrames < FramesUntilSteady || _stampPixelsLeft <= 0))
                return false;
            _stampPixelsLeft -= Math.Max(area, LeastStampCost);
            stamp = Stamps<T>.Cache.Add(key, CachedBitmap.Trimmed(PaintStamp(figure, key.Pose, pixels.Max - corner)));
        }

        Copy(stamp, wholePosition + corner, alpha);
        return true;
    }

    static SKImage PaintStamp<T>(in T figure, Matrix3x2 pose, Vector2 size) where T : struct, IFigure
    {
        using var surface = Bitmaps.CreateSurface((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        surface.Canvas.SetMatrix(pose.ToSkia());
        figure.Paint(surface.Canvas, UprightIn(pose));
        return surface.Snapshot();
    }

    static class Stamps<T> where T : struct, IEquatable<T>
    {
        /// <summary>Copied to whole pixels.</summary>
        public static readonly BitmapCache<Key> Cache = new();

        /// <summary>Drawn scaled, when the figure is costly.</summary>
        public static readonly BitmapCache<Key> Resampled = new();

        /// <summary>A figure at a pose, the pose told apart by its bits: this is looked up for each figure in each frame.</summary>
        public readonly struct Key(T figure, Matrix3x2 pose) : IEquatable<Key>
        {
            public T Figure { get; } = figure;

            public Matrix3x2 Pose { get; } = pose;

            public bool Equals(Key other) => Bits(Pose).SequenceEqual(Bits(other.Pose)) && Figure.Equals(other.Figure);

            public override bool Equals(object? other) => other is Key key && Equals(key);

            public override int GetHashCode()
            {
                var hash = Figure.GetHashCode();
                foreach (var bits in Bits(Pose))
                    hash = (hash ^ bits) * 16_777_619;
                return hash;
            }

            static ReadOnlySpan<int> Bits(in Matrix3x2 pose) =>
                MemoryMarshal.Cast<Matrix3x2, int>(new ReadOnlySpan<Matrix3x2>(in pose));
        }
    }
}
