using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>
/// Plays a recorded frame back into memory in strips of rows, on several threads at once. Copying and blending pixels is
/// most of a frame's cost on the CPU, and each strip pays only for what lies in its rows. There are a few strips to each
/// thread, taken in turn as each is done, since a frame's costly parts tend to lie together.
/// </summary>
sealed class Bands : IDisposable
{
    // Past this, waking more threads costs more than the pixels that each is spared.
    const int MostThreads = 4;
    const int StripsPerThread = 3;

    // A strip too thin to be worth the cost of visiting each drawing that crosses it.
    const int FewestRows = 64;

    readonly Barrier _start;
    readonly Barrier _finish;
    readonly Thread[] _helpers;
    SKSurface[] _strips = [];
    int[] _tops = [];
    nint _frame;
    int _nextStrip;
    ExceptionDispatchInfo? _fault;
    volatile bool _isDisposed;

    Bands(int threads)
    {
        (_start, _finish) = (new Barrier(threads), new Barrier(threads));
        _helpers = [.. Enumerable.Range(1, threads - 1).Select(index => new Thread(Serve)
        {
            IsBackground = true,
            Name = $"Drawing {index}",
        })];
        foreach (var helper in _helpers)
            helper.Start();
    }

    /// <summary>All but one of the machine's cores, up to a few.</summary>
    public static int ThreadsToSpare => Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads);

    int Threads => _helpers.Length + 1;

    /// <summary>Null for a single thread, which draws the frame itself.</summary>
    public static Bands? For(int threads) => threads > 1 ? new Bands(Math.Min(threads, MostThreads)) : null;

    /// <summary>Cuts memory of four bytes a pixel into strips, each a surface of its own. False if it is too low to cut.</summary>
    public bool Cover(nint pixels, int width, int height, int rowBytes)
    {
        DisposeStrips();
        var count = Math.Min(height / FewestRows, Threads * StripsPerThread);
        if (count < Threads)
            return false;
        _tops = [.. Enumerable.Range(0, count + 1).Select(strip => height * strip / count)];
        _strips = new SKSurface[count];
        for (var strip = 0; strip < count; strip++)
        {
            var rows = _tops[strip + 1] - _tops[strip];
            _strips[strip] = SKSurface.Create(Bitmaps.Format(width, rows), pixels + _tops[strip] * rowBytes, rowBytes)
                ?? throw new InvalidOperationException($"Cannot draw into {width}x{rows} pixels.");
            _strips[strip].Canvas.Translate(0, -_tops[strip]);
        }
        return true;
    }

    /// <summary>Ends the recording, draws it into every strip, and returns once all are done.</summary>
    public void Play(SKPictureRecorder recording)
    {
        // Held by its native handle alone, since a picture object each frame would be garbage.
        (_frame, _nextStrip) = (sk_picture_recorder_end_recording(recording.Handle), 0);
        try
        {
            _start.SignalAndWait();
            DrawStrips();
            _finish.SignalAndWait();
        }
        finally
        {
            sk_picture_unref(_frame);
            _frame = 0;
        }
        Interlocked.Exchange(ref _fault, null)?.Throw();
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        _start.SignalAndWait();
        foreach (var helper in _helpers)
            helper.Join();
        _start.Dispose();
        _finish.Dispose();
        DisposeStrips();
    }

    void Serve()
    {
        while (true)
        {
            _start.SignalAndWait();
            if (_isDisposed)
                return;
            DrawStrips();
            _finish.SignalAndWait();
        }
    }

    void DrawStrips()
    {
        try
        {
            for (var strip = Interlocked.Increment(ref _nextStrip) - 1; strip < _strips.Length;
                 strip = Interlocked.Increment(ref _nextStrip) - 1)
            {
                sk_canvas_draw_picture(_strips[strip].Canvas.Handle, _frame, matrix: 0, paint: 0);
            }
        }
        catch (Exception exception)
        {
            _fault = ExceptionDispatchInfo.Capture(exception);
        }
    }

    void DisposeStrips()
    {
        foreach (var strip in _strips)
            strip.Dispose();
        _strips = [];
    }

    // Skia's own, from the library that SkiaSharp loads.
    [DllImport("libSkiaSharp")]
    static extern nint sk_picture_recorder_end_recording(nint recorder);

    [DllImport("libSkiaSharp")]
    static extern void sk_canvas_draw_picture(nint canvas, nint picture, nint matrix, nint paint);

    [DllImport("libSkiaSharp")]
    static extern void sk_picture_unref(nint picture);
}
