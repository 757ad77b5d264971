using System.Runtime.InteropServices;
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>The frame count and the memory budget that all cached bitmaps share.</summary>
abstract class BitmapCache
{
    const long Budget = 32 << 20;
    const int FramesBetweenSweeps = 16;
    const int LongestIdleFrames = 1 << 14;

    static readonly List<BitmapCache> All = [];

    protected BitmapCache() => All.Add(this);

    protected static long Bytes { get; set; }

    protected static long Frame { get; private set; }

    /// <summary>Drops what has lain unused for longest until the rest fits. What the last frame drew always stays.</summary>
    public static void BeginFrame()
    {
        if (++Frame % FramesBetweenSweeps != 0 && Bytes <= Budget)
            return;
        var idleFrames = LongestIdleFrames;
        do
        {
            foreach (var cache in All)
                cache.DropUnusedSince(Frame - idleFrames);
            idleFrames /= 2;
        }
        while (Bytes > Budget && idleFrames > 0);
    }

    protected abstract void DropUnusedSince(long frame);
}

/// <summary>Bitmaps by key, and for how many frames in a row each key has been asked for.</summary>
sealed class BitmapCache<TKey> : BitmapCache where TKey : struct, IEquatable<TKey>
{
    readonly Dictionary<TKey, Entry> _entries = [];

    public CachedBitmap? Find(in TKey key, out int framesInARow)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out var isKnown);
        if (!isKnown || entry.LastFrame < Frame - 1)
            entry.FirstFrame = Frame;
        entry.LastFrame = Frame;
        framesInARow = (int)(Frame - entry.FirstFrame) + 1;
        return entry.Bitmap;
    }

    /// <summary>Takes over the image for a key that has none.</summary>
    public CachedBitmap Add(in TKey key, SKImage image) => Add(key, new CachedBitmap(image));

    public CachedBitmap Add(in TKey key, CachedBitmap bitmap)
    {
        _entries[key] = new Entry(bitmap, Frame, Frame);
        Bytes += bitmap.Bytes;
        return bitmap;
    }

    protected override void DropUnusedSince(long frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastFrame >= (entry.Bitmap is null ? Frame - 1 : frame))
                continue;
            Bytes -= entry.Bitmap?.Bytes ?? 0;
            entry.Bitmap?.Dispose();
            _entries.Remove(key);
        }
    }

    record struct Entry(CachedBitmap? Bitmap, long FirstFrame, long LastFrame);
}
