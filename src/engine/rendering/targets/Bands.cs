using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>
/// Plays a recorded frame back into memory in strips of rows, on several threads at once. Copying and blending pixels is
/// most of a frame's cost on the CPU, and each strip pays only for what lies in its rows. There are a few strips to each
/// thread, taken in turn as each is done, since a frame's costly parts tend to lie together. The calling thread takes
/// strips too and never waits for a helper to wake: on a busy machine it may draw them all.
/// </summary>
sealed class Bands : IDisposable
{
    // Past this, waking more threads costs more than the pixels that each is spared.
    const int MostThreads = 4;
    const int StripsPerThread = 3;

    // A strip too thin to be worth the cost of visiting each drawing that crosses it.
    const int FewestRows = 64;

    readonly object _gate = new();
    readonly ManualResetEventSlim _allDrawn = new(initialState: true);
    readonly Thread[] _helpers;
    SKSurface[] _strips = [];
    long _frameNumber;
    nint _frame;
    int _nextStrip;
    int _drawnStrips;
    ExceptionDispatchInfo? _fault;
    bool _isDisposed;

    Bands(int threads)
    {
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
        var tops = Enumerable.Range(0, count + 1).Select(strip => height * strip / count).ToArray();
        _strips = new SKSurface[count];
        for (var strip = 0; strip < count; strip++)
        {
            var rows = tops[strip + 1] - tops[strip];
            _strips[strip] = SKSurface.Create(Bitmaps.Format(width, rows), pixels + tops[strip] * rowBytes, rowBytes)
                ?? throw new InvalidOperationException($"Cannot draw into {width}x{rows} pixels.");
            _strips[strip].Canvas.Translate(0, -tops[strip]);
        }
        return true;
    }

    /// <summary>Ends the recording, draws it into every strip, and returns once all are drawn.</summary>
    public void Play(SKPictureRecorder recording)
    {
        // Held by its native handle alone, since a picture object each frame would be garbage.
        _frame = sk_picture_recorder_end_recording(recording.Handle);
        _drawnStrips = 0;
        _allDrawn.Reset();
        // Last, so that a helper which takes a strip finds this frame in place.
        Volatile.Write(ref _nextStrip, 0);
        lock (_gate)
        {
            _frameNumber++;
            Monitor.PulseAll(_gate);
        }
        DrawStrips();
        _allDrawn.Wait();
        sk_picture_unref(_frame);
        _frame = 0;
        Interlocked.Exchange(ref _fault, null)?.Throw();
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_isDisposed)
                return;
            _isDisposed = true;
            Monitor.PulseAll(_gate);
        }
        foreach (var helper in _helpers)
            helper.Join();
        _allDrawn.Dispose();
        DisposeStrips();
    }

    void Serve()
    {
        var seen = 0L;
        while (true)
        {
            lock (_gate)
            {
                while (_frameNumber == seen && !_isDisposed)
                    Monitor.Wait(_gate);
                if (_isDisposed)
                    return;
                seen = _frameNumber;
            }
            DrawStrips();
        }
    }

    // A helper that wakes late finds every strip taken, or those of a later frame, and is as welcome to them.
    void DrawStrips()
    {
        for (var strip = Interlocked.Increment(ref _nextStrip) - 1; strip < _strips.Length;
             strip = Interlocked.Increment(ref _nextStrip) - 1)
        {
            try
            {
                sk_canvas_draw_picture(_strips[strip].Canvas.Handle, _frame, matrix: 0, paint: 0);
            }
            catch (Exception exception)
            {
                _fault = ExceptionDispatchInfo.Capture(exception);
            }
            if (Interlocked.Increment(ref _drawnStrips) == _strips.Length)
                _allDrawn.Set();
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
