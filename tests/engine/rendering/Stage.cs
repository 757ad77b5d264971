using System.Runtime.InteropServices;

namespace Slingpop.Tests;

/// <summary>A camera under a black sky, and a window in memory that is drawn frame by frame like the real one.</summary>
sealed class Stage : IDisposable
{
    const int Width = 540;
    const int Height = 960;

    readonly uint[] _pixels = GC.AllocateArray<uint>(Width * Height, pinned: true);
    readonly FrameRenderer _renderer = new();
    readonly CpuTarget _target;

    /// <param name="threads">How many share the drawing of a frame; by default as many as the game would use.</param>
    public Stage(int? threads = null)
    {
        _target = threads is { } count ? new CpuTarget(count) : new CpuTarget();
        Sky.Current = new Sky([Color.Black]);
        Place(new Camera());
        _target.SetPixels(Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0), Width, Height, Width * sizeof(uint));
    }

    public static T Place<T>(T component, float x = 0, float y = 0, float z = 0) where T : Component =>
        Scene.Add(new Node(typeof(T).Name) { LocalPosition = new Vector3(x, y, z) }).Add(component);

    public static ShapeRenderer Square(uint rgb, float side = 2) =>
        new() { Style = ShapeStyle.Box, Color = Color.Hex(rgb), Size = new Vector2(side) };

    /// <summary>How many bitmaps the last frame drawn here left to the engine's own blending code.</summary>
    public int Blended => _renderer.BlendedBitmaps;

    public void Draw(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            _renderer.Draw(_target);
    }

    /// <summary>The colour, as 0xRRGGBB, last drawn at a point of the plane of play.</summary>
    public uint At(float x, float y)
    {
        var pixel = _target.Viewport.ToWindow(Camera.Main.WorldToScreen(new Vector3(x, y, 0)));
        return _pixels[(int)pixel.Y * Width + (int)pixel.X] & 0xffffff;
    }

    public byte[] CopyPixels() => MemoryMarshal.AsBytes(_pixels.AsSpan()).ToArray();

    /// <summary>Draws a frame on this thread alone, into pixels of its own, and gives them.</summary>
    public byte[] DrawAlone()
    {
        var pixels = GC.AllocateArray<uint>(Width * Height, pinned: true);
        using var target = new CpuTarget(threads: 1);
        target.SetPixels(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), Width, Height, Width * sizeof(uint));
        _renderer.Draw(target);
        return MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
    }

    public void Dispose()
    {
        _target.Dispose();
        _renderer.Dispose();
    }
}
