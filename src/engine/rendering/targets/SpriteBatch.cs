using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>
/// Bitmaps to be blended, in the order given: a part of a frame that is drawn by our own code. Some are copied to whole
/// pixels; others are turned, scaled or off whole pixels, and sampled smoothly. Skia samples the latter through its general
/// pipeline, which on the CPU costs several times as much a pixel, and every drawing of a recorded frame costs as much
/// again to set up in each strip that it crosses; here eight pixels are blended at once.
/// </summary>
sealed class SpriteBatch
{
    Sprite[] _sprites = new Sprite[64];

    /// <summary>Whether this machine can draw a batch; where it cannot, the bitmaps are left to Skia.</summary>
    public static bool IsSupported => Avx2.IsSupported;

    public int Count { get; private set; }

    /// <summary>
    /// Adds a bitmap of four bytes a pixel, premultiplied, given its memory and where its pixels go in the frame. Nothing of
    /// it is drawn outside the frame's own rectangle. The bitmap must stay as it is until the batch is cleared.
    /// </summary>
    public void Add(SKImage image, nint pixels, int rowBytes, in Matrix3x2 imageToFrame, float opacity, int frameWidth,
        int frameHeight)
    {
        if (!Matrix3x2.Invert(imageToFrame, out var frameToImage) || opacity <= 0)
            return;
        var corners = (
            Vector2.Transform(default, imageToFrame),
            Vector2.Transform(new Vector2(image.Width, 0), imageToFrame),
            Vector2.Transform(new Vector2(0, image.Height), imageToFrame),
            Vector2.Transform(new Vector2(image.Width, image.Height), imageToFrame));
        var min = Vector2.Min(Vector2.Min(corners.Item1, corners.Item2), Vector2.Min(corners.Item3, corners.Item4));
        var max = Vector2.Max(Vector2.Max(corners.Item1, corners.Item2), Vector2.Max(corners.Item3, corners.Item4));
        var (left, top) = ((int)Math.Max(MathF.Floor(min.X), 0), (int)Math.Max(MathF.Floor(min.Y), 0));
        var (right, bottom) = ((int)Math.Min(MathF.Ceiling(max.X), frameWidth), (int)Math.Min(MathF.Ceiling(max.Y), frameHeight));
        if (left >= right || top >= bottom)
            return;
        Append(new Sprite(image, pixels, rowBytes / sizeof(uint), image.Width, image.Height, frameToImage, Math.Min(opacity, 1),
            left, top, right, bottom));
    }

    /// <summary>
    /// Adds a rectangle of a bitmap of four bytes a pixel, premultiplied, to be copied unscaled with its top left corner at a
    /// pixel of the frame. Nothing of it is drawn outside the frame's own rectangle. The bitmap must stay as it is until the
    /// batch is cleared.
    /// </summary>
    public void AddCopy(SKImage image, nint pixels, int rowBytes, SKRectI source, SKPointI corner, float opacity,
        int frameWidth, int frameHeight)
    {
        var (left, top) = (Math.Max(corner.X, 0), Math.Max(corner.Y, 0));
        var (right, bottom) = (Math.Min(corner.X + source.Width, frameWidth), Math.Min(corner.Y + source.Height, frameHeight));
        if (left >= right || top >= bottom || opacity <= 0)
            return;
        var origin = pixels + source.Top * rowBytes + source.Left * sizeof(uint);
        // The matrix is only a translation, which maps the frame to the rectangle.
        Append(new Sprite(image, origin, rowBytes / sizeof(uint), source.Width, source.Height,
            Matrix3x2.CreateTranslation(-corner.X, -corner.Y), Math.Min(opacity, 1), left, top, right, bottom, SpriteKind.Copy));
    }

    /// <summary>
    /// Adds a bitmap of four bytes a pixel, with its top left corner at the frame's, whose pixels take the place of whatever
    /// is there: the frame's backdrop. The bitmap must stay as it is until the batch is cleared.
    /// </summary>
    public void AddBackdrop(SKImage image, nint pixels, int rowBytes, int frameWidth, int frameHeight)
    {
        var (right, bottom) = (Math.Min(image.Width, frameWidth), Math.Min(image.Height, frameHeight));
        Append(new Sprite(image, pixels, rowBytes / sizeof(uint), image.Width, image.Height, Matrix3x2.Identity, 1, 0, 0,
            right, bottom, SpriteKind.Backdrop));
    }

    void Append(in Sprite sprite)
    {
        if (Count == _sprites.Length)
            Array.Resize(ref _sprites, Count * 2);
        _sprites[Count++] = sprite;
    }

    /// <summary>Lets go of the bitmaps.</summary>
    public void Clear()
    {
        Array.Clear(_sprites, 0, Count);
        Count = 0;
    }

    /// <summary>Blends every bitmap, in turn, into those rows of the frame that lie from <paramref name="top"/> on.</summary>
    /// <param name="rows">Memory of four bytes a pixel, premultiplied, whose first row is the frame's row <paramref name="top"/>.</param>
    // Optimised from the first call: the vector code is many times slower before it is, in the first frames of a level.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public unsafe void Draw(nint rows, int rowBytes, int top, int rowCount)
    {
        for (var i = 0; i < Count; i++)
        {
            ref readonly var sprite = ref _sprites[i];
            var (first, end) = (Math.Max(sprite.Top, top), Math.Min(sprite.Bottom, top + rowCount));
            for (var y = first; y < end; y++)
                sprite.BlendRow((uint*)(rows + (y - top) * rowBytes), y);
        }
    }

    // Bits below the unit in which a channel is sampled: 255 of them still fit in sixteen signed bits.
    const int FineBits = 7;

    enum SpriteKind
    {
        // Turned, scaled or off whole pixels, and sampled smoothly.
        Sampled,
        // Blended texel for pixel.
        Copy,
        // Copied texel for pixel over what is there.
        Backdrop,
    }

    readonly struct Sprite(SKImage image, nint pixels, int stride, int width, int height, Matrix3x2 frameToImage,
        float opacity, int left, int top, int right, int bottom, SpriteKind kind = SpriteKind.Sampled)
    {
        // Held so that the bitmap outlives the frame; its memory is read through the pointer.
        readonly SKImage _image = image;

        public int Top => top;

        public int Bottom => bottom;

        /// <summary>
        /// Every pixel of the row whose centre falls inside the bitmap, sampled between the four nearest texels, whose edges
        /// are held at the border, as Skia's smooth sampling does.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public unsafe void BlendRow(uint* row, int y)
        {
            if (kind == SpriteKind.Backdrop)
            {
                var source = new ReadOnlySpan<uint>((uint*)pixels + y * stride + left, right - left);
                source.CopyTo(new Span<uint>(row + left, right - left));
                return;
            }
            if (kind == SpriteKind.Copy)
            {
                CopyRow(row, y);
                return;
            }
            // Where the centre of a pixel of the row lies in the bitmap is linear in x: start + x × step.
            var centreY = y + 0.5f;
            var step = new Vector2(frameToImage.M11, frameToImage.M12);
            var start = new Vector2(centreY * frameToImage.M21 + frameToImage.M31, centreY * frameToImage.M22 + frameToImage.M32);
            var (from, to) = ((float)left, (float)right);
            if (!Narrow(step.X, start.X, width, ref from, ref to) || !Narrow(step.Y, start.Y, height, ref from, ref to))
                return;
            var (x, end) = (Math.Max((int)MathF.Ceiling(from - 0.5f), left), Math.Min((int)MathF.Ceiling(to - 0.5f), right));
            // Texels are centred on half units.
            var texelStart = start + step * 0.5f - new Vector2(0.5f);
            for (; x < end; x += 8)
                Blend8((uint*)pixels, row + x, texelStart + step * x, step, end - x);
        }

        // Every pixel of the row that the rectangle covers, texel for pixel.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        unsafe void CopyRow(uint* row, int y)
        {
            var source = (uint*)pixels + (y + (int)frameToImage.M32) * stride + (int)frameToImage.M31;
            for (var x = left; x < right; x += 8)
                Copy8(source + x, row + x, right - x);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        unsafe void Copy8(uint* source, uint* target, int count)
        {
            var isWhole = count >= 8;
            var mask = Avx2.CompareGreaterThan(Vector256.Create(count), Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7));
            var over = isWhole ? Avx.LoadVector256((int*)source) : Avx2.MaskLoad((int*)source, mask);
            // Most of a stamp's pixels are clear or solid.
            if (over == Vector256<int>.Zero)
                return;
            var solid = Vector256.Create(unchecked((int)0xff000000));
            if (opacity < 1 || (over & solid) != solid)
            {
                var (even, odd) = (Even(over), Odd(over));
                if (opacity < 1)
                {
                    var scale = Vector256.Create((short)MathF.Round(opacity * short.MaxValue));
                    (even, odd) = (Avx2.MultiplyHighRoundScale(even, scale), Avx2.MultiplyHighRoundScale(odd, scale));
                }
                var keep = Keep(odd);
                var under = isWhole ? Avx.LoadVector256((int*)target) : Avx2.MaskLoad((int*)target, mask);
                over = Over(even, Even(under), keep).AsInt32() | Vector256.ShiftLeft(Over(odd, Odd(under), keep).AsInt32(), 8);
            }
            if (isWhole)
                Avx.Store((int*)target, over);
            else
                Avx2.MaskStore((int*)target, mask, over);
        }

        // Narrows the centres [from, to) to those where start + x × step lies in [0, size).
        static bool Narrow(float step, float start, float size, ref float from, ref float to)
        {
            if (step == 0)
                return start >= 0 && start < size;
            var (a, b) = (-start / step, (size - start) / step);
            if (step < 0)
                (a, b) = (b, a);
            (from, to) = (Math.Max(from, a), Math.Min(to, b));
            return from < to;
        }

        // Blends up to eight pixels in a row, from the target on. Each channel is worked in sixteen bits, two to a lane: blue
        // and red in the even bytes, green and alpha in the odd.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        unsafe void Blend8(uint* source, uint* target, Vector2 texel, Vector2 step, int count)
        {
            var lanes = Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);
            var u = Vector256.Create(texel.X) + lanes * step.X;
            var v = Vector256.Create(texel.Y) + lanes * step.Y;
            var (floorU, floorV) = (Avx.Floor(u), Avx.Floor(v));
            var (x0, y0) = (Avx.ConvertToVector256Int32WithTruncation(floorU), Avx.ConvertToVector256Int32WithTruncation(floorV));
            var (lastX, lastY) = (Vector256.Create(width - 1), Vector256.Create(height - 1));
            var left = Clamp(x0, lastX);
            var right = Clamp(x0 + Vector256<int>.One, lastX);
            var upper = Avx2.MultiplyLow(Clamp(y0, lastY), Vector256.Create(stride));
            var lower = Avx2.MultiplyLow(Clamp(y0 + Vector256<int>.One, lastY), Vector256.Create(stride));
            var a = Avx2.GatherVector256((int*)source, upper + left, 4);
            var b = Avx2.GatherVector256((int*)source, upper + right, 4);
            var c = Avx2.GatherVector256((int*)source, lower + left, 4);
            var d = Avx2.GatherVector256((int*)source, lower + right, 4);

            // Sampled with seven bits below the unit, so that the three steps of rounding add up to less than one.
            var (across, down) = (Weights(u - floorU), Weights(v - floorV));
            var even = Lerp(Lerp(Fine(Even(a)), Fine(Even(b)), across), Lerp(Fine(Even(c)), Fine(Even(d)), across), down);
            var odd = Lerp(Lerp(Fine(Odd(a)), Fine(Odd(b)), across), Lerp(Fine(Odd(c)), Fine(Odd(d)), across), down);
            if (opacity < 1)
            {
                var scale = Vector256.Create((short)MathF.Round(opacity * short.MaxValue));
                (even, odd) = (Avx2.MultiplyHighRoundScale(even, scale), Avx2.MultiplyHighRoundScale(odd, scale));
            }
            (even, odd) = (Whole(even), Whole(odd));

            var keep = Keep(odd);

            // The last pixels of a row are read and written alone: the memory may end right after them.
            var isWhole = count >= 8;
            var mask = Avx2.CompareGreaterThan(Vector256.Create(count), Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7));
            var under = isWhole ? Avx.LoadVector256((int*)target) : Avx2.MaskLoad((int*)target, mask);
            var blendedEven = Over(even, Even(under), keep);
            var blendedOdd = Over(odd, Odd(under), keep);
            var blended = blendedEven.AsInt32() | Vector256.ShiftLeft(blendedOdd.AsInt32(), 8);
            if (isWhole)
                Avx.Store((int*)target, blended);
            else
                Avx2.MaskStore((int*)target, mask, blended);
        }

        // What shows through is the rest of the alpha, in both halves of each lane.
        static Vector256<int> Keep(Vector256<short> odd)
        {
            var keep = Vector256.Create(255) - Vector256.ShiftRightLogical(odd.AsInt32(), 16);
            return keep | Vector256.ShiftLeft(keep, 16);
        }

        static Vector256<short> Even(Vector256<int> pixels) => (pixels & Vector256.Create(0x00ff00ff)).AsInt16();

        static Vector256<short> Odd(Vector256<int> pixels) =>
            (Vector256.ShiftRightLogical(pixels, 8) & Vector256.Create(0x00ff00ff)).AsInt16();

        static Vector256<short> Fine(Vector256<short> channels) => Vector256.ShiftLeft(channels, FineBits);

        static Vector256<short> Whole(Vector256<short> channels) =>
            Vector256.ShiftRightLogical(channels + Vector256.Create((short)(1 << (FineBits - 1))), FineBits);

        // Fractions of a texel as fifteen-bit fixed point, in both halves of each lane.
        static Vector256<short> Weights(Vector256<float> fractions)
        {
            var weights = Avx.ConvertToVector256Int32(fractions * short.MaxValue);
            return (weights | Vector256.ShiftLeft(weights, 16)).AsInt16();
        }

        static Vector256<short> Lerp(Vector256<short> from, Vector256<short> to, Vector256<short> weight) =>
            from + Avx2.MultiplyHighRoundScale(to - from, weight);

        // The source over what is there, which keeps keep / 255 of itself, rounded; no channel passes 255.
        static Vector256<ushort> Over(Vector256<short> source, Vector256<short> under, Vector256<int> keep)
        {
            var kept = Avx2.MultiplyLow(under.AsUInt16(), keep.AsUInt16()) + Vector256.Create((ushort)128);
            kept = Vector256.ShiftRightLogical(kept + Vector256.ShiftRightLogical(kept, 8), 8);
            return Avx2.Min(source.AsUInt16() + kept, Vector256.Create((ushort)255));
        }

        static Vector256<int> Clamp(Vector256<int> values, Vector256<int> last) =>
            Avx2.Max(Avx2.Min(values, last), Vector256<int>.Zero);
    }
}
