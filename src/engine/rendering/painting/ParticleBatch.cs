using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>
/// Particles that wait to be drawn together: one call for a run of them on one atlas page costs about as much as one
/// particle drawn on its own.
/// </summary>
sealed class ParticleBatch
{
    // How far a particle may be from an even scale, as a share of its scale, and still be drawn turned and scaled.
    const float Skew = 0.01f;

    static readonly SKPaint Plain = new();

    readonly List<SKRect> _rects = [];
    readonly List<SKRotationScaleMatrix> _poses = [];
    readonly List<SKColor> _tints = [];
    readonly Dictionary<int, (SKRect[] Rects, SKRotationScaleMatrix[] Poses, SKColor[] Tints)> _arrays = [];
    ParticleAtlas.Page? _page;

    public bool IsEmpty => _rects.Count == 0;

    /// <summary>Adds a particle whose sprite is on a page and whose transform to pixels only turns and scales it evenly.</summary>
    /// <param name="size">The sprite's size in the local units of the transform.</param>
    public bool TryAdd(SKCanvas canvas, VectorArt art, Vector2 size, in Matrix3x2 transform, Color tint)
    {
        var pixels = new Vector2(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());
        var side = SpriteBitmaps.SideNear(art, size * pixels);
        if (side > ParticleAtlas.LargestSide || ParticleAtlas.Find(art, side) is not { } entry)
            return false;

        // From the entry's pixels, about its middle and with y down, to the frame's.
        var scale = entry.Painted.X / size.X;
        var pose = Matrix3x2.CreateScale(1 / scale, -1 / scale) * transform;
        var (cos, sin) = ((pose.M11 + pose.M22) / 2, (pose.M12 - pose.M21) / 2);
        if (Math.Abs(pose.M11 - pose.M22) + Math.Abs(pose.M12 + pose.M21) > Skew * MathF.Sqrt(cos * cos + sin * sin))
            return false;

        if (entry.Page != _page)
            Flush(canvas);
        _page = entry.Page;
        var middle = new Vector2(entry.Rect.Width / 2, entry.Rect.Height / 2);
        var corner = pose.Translation - new Vector2(middle.X * cos - middle.Y * sin, middle.X * sin + middle.Y * cos);
        _rects.Add(entry.Rect);
        _poses.Add(new SKRotationScaleMatrix(cos, sin, corner.X, corner.Y));
        _tints.Add(tint.ToSkia());
        return true;
    }

    /// <summary>Draws what waits, in the canvas's pixels.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (_page is null || _rects.Count == 0)
            return;
        var count = _rects.Count;
        if (!_arrays.TryGetValue(count, out var arrays))
            arrays = _arrays[count] = (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
        _rects.CopyTo(arrays.Rects);
        _poses.CopyTo(arrays.Poses);
        _tints.CopyTo(arrays.Tints);
        canvas.ResetMatrix();
        canvas.DrawAtlas(_page.Image, arrays.Rects, arrays.Poses, arrays.Tints, SKBlendMode.Modulate, Bitmaps.Smooth, Plain);
        _rects.Clear();
        _poses.Clear();
        _tints.Clear();
    }
}
