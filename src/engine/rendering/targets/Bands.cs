using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>
/// Plays a recorded frame back into memory in strips of rows, on several threads at once. Copying and blending pixels is
/// most of a frame's cost on the CPU, and each strip pays only for what lies in its rows. The frame comes in parts, in
/// the order drawn: the helpers play the first ones while the rest is still being recorded, and each strip takes the parts
/// in turn. There are a few strips to each thread, taken in turn as each is done, since a frame's costly parts tend to lie
/// together. The recording thread takes strips too once it is done, and never waits for a helper to wake: on a busy
/// machine it may draw them all. A part is a recorded picture, or a batch of bitmaps that our own code blends.
/// Waking a sleeping thread costs the thread that wakes it several microseconds. So the recording thread wakes one helper
/// for a frame, which wakes the others, and a helper that waits for the next part of a frame spins a while before it
/// sleeps: the part seldom takes longer than a fraction of a millisecond to come.
/// </summary>
sealed class Bands : IDisposable
{
    // Past this, waking more threads costs more than the pixels that each is spared.
    const int MostThreads = 5;
    const int StripsPerThread = 3;

    // A strip too thin to be worth the cost of visiting each drawing that crosses it, when the frame is cut evenly.
    const int FewestRows = 64;

    // The thinnest that a strip may be where a frame costs more in some rows than in others.
    const int ThinnestRows = 8;

    // Spun, then yielded, for a millisecond or two while a part of the frame is awaited, before a helper sleeps.
    const int SpinsBeforeSleep = 2000;

    /// <summary>The most parts that a frame may come in; the last takes all that is left.</summary>
    public const int MostParts = 256;

    // The next strip of a part that is not yet given, or of a frame that is cut anew: past the last of any cut.
    const int AllTaken = int.MaxValue / 2;

    readonly object _gate = new();
    readonly Thread[] _helpers;
    readonly nint[] _parts = new nint[MostParts];

    // For each part that is a batch rather than a picture, its bitmaps; made once for each place in the frame's order.
    readonly SpriteBatch?[] _batches = new SpriteBatch?[MostParts];
    readonly bool[] _isBatch = new bool[MostParts];
    SpriteBatch? _openBatch;

    // For each part, the next strip to be taken; a part not yet given has all of its strips taken.
    readonly int[] _nextStrip = new int[MostParts];
    // One surface over the whole frame for each thread; a strip of it is drawn under a clip.
    SKSurface[] _surfaces = [];
    SKCanvas[] _canvases = [];
    (nint Rows, int Top, int Count)[] _stripRows = [];
    int _rowBytes;
    nint _pixels;

    // What drawing each strip cost in the last frame, and what each row has cost of late, as timestamps.
    long[] _stripCosts = [];
    float[] _rowCosts = [];
    bool _isFrameDrawn;

    // For each strip, how many parts it has been drawn.
    int[] _drawnParts = [];
    long _frameNumber;
    int _partCount;

    // Threads between taking strips and leaving the frame. One may still be there, late, after the frame is done.
    int _drawingThreads;

    // Helpers that sleep until the next part comes; only then must handing on a part wake anyone.
    int _sleepers;
    bool _isComplete;
    ExceptionDispatchInfo? _fault;
    bool _isDisposed;

    Bands(int threads)
    {
        _helpers = [.. Enumerable.Range(1, threads - 1).Select(index => new Thread(() => Serve(index))
        {
            IsBackground = true,
            Name = $"Drawing {index}",
        })];
        foreach (var helper in _helpers)
            helper.Start();
    }

    /// <summary>All but one of the machine's cores, up to a few.</summary>
    public static int ThreadsToSpare => Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads);

    /// <summary>Whether the frame may come in another part before its last.</summary>
    public bool TakesMoreParts => _partCount < MostParts - 1;

    /// <summary>How many bitmaps the frame's batches hold, from its first part on.</summary>
    public int Blended { get; private set; }

    /// <summary>Whether the next part may be a batch, with room for a part after it.</summary>
    public bool TakesBatch => _partCount < MostParts - 2;

    /// <summary>The frame's width in pixels, as covered.</summary>
    public int Width { get; private set; }

    /// <summary>The frame's height in pixels, as covered.</summary>
    public int Height { get; private set; }

    int Threads => _helpers.Length + 1;

    /// <summary>Null for a single thread, which draws the frame itself.</summary>
    public static Bands? For(int threads) => threads > 1 ? new Bands(Math.Min(threads, MostThreads)) : null;

    /// <summary>Cuts memory of four bytes a pixel into strips, each a surface of its own. False if it is too low to cut.</summary>
    public bool Cover(nint pixels, int width, int height, int rowBytes)
    {
        LetLateHelpersLeave();
        DisposeStrips();
        var count = Math.Min(height / FewestRows, Threads * StripsPerThread);
        if (count < Threads)
            return false;
        _surfaces = [.. Enumerable.Range(0, Threads).Select(_ => SKSurface.Create(Bitmaps.Format(width, height), pixels, rowBytes)
            ?? throw new InvalidOperationException($"Cannot draw into {width}x{height} pixels."))];
        _canvases = [.. _surfaces.Select(surface => surface.Canvas)];
        _stripRows = new (nint, int, int)[count];
        _drawnParts = new int[count];
        _stripCosts = new long[count];
        _rowCosts = new float[height];
        (Width, Height, _rowBytes, _pixels, _isFrameDrawn) = (width, height, rowBytes, pixels, false);
        for (var strip = 0; strip < count; strip++)
        {
            var (top, bottom) = (height * strip / count, height * (strip + 1) / count);
            _stripRows[strip] = (pixels + top * rowBytes, top, bottom - top);
        }
        return true;
    }

    /// <summary>Ends the recording and hands what it holds to the helpers, which begin to draw it at once.</summary>
    public void Add(SKPictureRecorder recording)
    {
        EndBatch();
        var picture = sk_picture_recorder_end_recording(recording.Handle);
        // A part that draws nothing would still cost each strip a visit; only the frame's first part begins it.
        if (_partCount > 0 && sk_picture_approximate_op_count(picture, nested: false) == 0)
        {
            sk_picture_unref(picture);
            return;
        }
        var part = BeginPart();
        // Held by its native handle alone, since a picture object each part would be garbage.
        _parts[part] = picture;
        _isBatch[part] = false;
        Publish(part);
    }

    /// <summary>
    /// A batch to be the next part, after all that is handed on so far, or null if the frame may have no more parts. It is
    /// handed on by <see cref="EndBatch"/>, or with the next recording.
    /// </summary>
    public SpriteBatch? BeginBatch()
    {
        if (_openBatch is not null || !TakesBatch)
            return _openBatch;
        var batch = _batches[_partCount] ??= new SpriteBatch();
        batch.Clear();
        return _openBatch = batch;
    }

    /// <summary>Hands on the open batch, if there is one, for the helpers to draw at once.</summary>
    public void EndBatch()
    {
        if (_openBatch is not { } batch)
            return;
        _openBatch = null;
        var part = BeginPart();
        Blended += batch.Count;
        (_batches[part], _isBatch[part], _parts[part]) = (batch, true, 0);
        Publish(part);
    }

    int BeginPart()
    {
        if (_partCount == 0)
            BeginFrame();
        return _partCount;
    }

    void Publish(int part)
    {
        // Last, so that a helper which takes a strip finds the part in place.
        Volatile.Write(ref _nextStrip[part], 0);
        // A full fence, so that a helper counted as sleeping after this either finds the part or is woken.
        Interlocked.Exchange(ref _partCount, part + 1);
        if (Volatile.Read(ref _sleepers) > 0)
        {
            lock (_gate)
                Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Ends the recording as the frame's last part, and returns once every strip has every part drawn.</summary>
    public void Play(SKPictureRecorder recording)
    {
        Add(recording);
        lock (_gate)
        {
            _isComplete = true;
            Monitor.PulseAll(_gate);
        }
        DrawParts(_frameNumber, thread: 0);
        var parts = _partCount;
        foreach (ref var drawn in _drawnParts.AsSpan())
            WaitFor(ref drawn, parts);

        for (var part = 0; part < parts; part++)
        {
            if (_isBatch[part])
                _batches[part]!.Clear();
            else
                sk_picture_unref(_parts[part]);
            _parts[part] = 0;
        }
        _partCount = 0;
        _isFrameDrawn = true;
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
        DisposeStrips();
    }

    void BeginFrame()
    {
        Blended = 0;
        if (_isFrameDrawn)
            Rebalance();
        Array.Clear(_drawnParts);
        Array.Clear(_stripCosts);
        // No strip of a part to come may be taken before the part is there, even by a helper still busy with the last frame.
        _nextStrip.AsSpan().Fill(AllTaken);
        lock (_gate)
        {
            _isComplete = false;
            _frameNumber++;
            // The first helper to wake wakes the rest.
            Monitor.Pulse(_gate);
        }
    }

    void Serve(int thread)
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
                Monitor.PulseAll(_gate);
            }
            DrawParts(seen, thread);
        }
    }

    // Takes strips of each part in turn, waiting for parts that are still being recorded, until the frame's last.
    void DrawParts(long frame, int thread)
    {
        Interlocked.Increment(ref _drawingThreads);
        try
        {
            for (var part = 0; HasPart(frame, part); part++)
                DrawStrips(part, thread);
        }
        finally
        {
            Interlocked.Decrement(ref _drawingThreads);
        }
    }

    /// <summary>
    /// Waits, between frames, for any helper that has not yet left the last one. A helper held up just after it drew a strip
    /// would otherwise take the next one by the old frame's count, which may be a strip of the new cut, and draw into it
    /// while its own thread does, or draw a part that is gone.
    /// </summary>
    void LetLateHelpersLeave()
    {
        _nextStrip.AsSpan().Fill(AllTaken);
        // A full fence, so that a helper counted after this finds every strip taken.
        Interlocked.MemoryBarrier();
        var spinner = new SpinWait();
        while (Volatile.Read(ref _drawingThreads) > 0)
            spinner.SpinOnce();
    }

    bool HasPart(long frame, int part)
    {
        var spinner = new SpinWait();
        for (var spins = 0; spins < SpinsBeforeSleep && IsAwaited(frame, part); spins++)
            spinner.SpinOnce(sleep1Threshold: -1);
        lock (_gate)
        {
            // Counted before the part is looked for again, so that a part handed on meanwhile is either seen or wakes this.
            Interlocked.Increment(ref _sleepers);
            while (IsAwaited(frame, part))
                Monitor.Wait(_gate);
            Interlocked.Decrement(ref _sleepers);
            return _frameNumber == frame && part < _partCount;
        }
    }

    // Whether the part is still to come in the frame.
    bool IsAwaited(long frame, int part) =>
        Volatile.Read(ref _frameNumber) == frame && Volatile.Read(ref _partCount) <= part && !Volatile.Read(ref _isComplete)
        && !Volatile.Read(ref _isDisposed);

    // A helper that comes late finds every strip taken, or those of a later frame, and is as welcome to them.
    // The thread's surface is looked up only once a strip is taken: a thread that comes late, after the frame, may find the
    // window's memory cut anew, or not cut at all.
    void DrawStrips(int part, int thread)
    {
        for (var strip = Interlocked.Increment(ref _nextStrip[part]) - 1; strip < _stripRows.Length;
             strip = Interlocked.Increment(ref _nextStrip[part]) - 1)
        {
            // The part before may still be in this strip on another thread, and must be under this one.
            WaitFor(ref _drawnParts[strip], part);
            var start = Stopwatch.GetTimestamp();
            var (rows, top, count) = _stripRows[strip];
            try
            {
                if (_isBatch[part])
                {
                    _batches[part]!.Draw(rows, _rowBytes, top, count);
                }
                else
                {
                    var canvas = _canvases[thread];
                    canvas.Save();
                    canvas.ClipRect(SKRect.Create(0, top, Width, count));
                    sk_canvas_draw_picture(canvas.Handle, _parts[part], matrix: 0, paint: 0);
                    canvas.Restore();
                }
            }
            catch (Exception exception)
            {
                _fault = ExceptionDispatchInfo.Capture(exception);
            }
            // Read only by the thread that draws the strip's next part, or by the next frame.
            _stripCosts[strip] += Stopwatch.GetTimestamp() - start;
            Volatile.Write(ref _drawnParts[strip], part + 1);
        }
    }

    /// <summary>
    /// Cuts the frame anew, so that each strip costs about as much as any other to draw: what a frame shows lies much where
    /// it lay in the frame before, and most of it in a few places, around the ball and the bursts of its hits.
    /// </summary>
    void Rebalance()
    {
        var strips = _stripRows.Length;
        var total = 0f;
        for (var strip = 0; strip < strips; strip++)
        {
            var (_, top, count) = _stripRows[strip];
            var perRow = (float)_stripCosts[strip] / count;
            for (var y = top; y < top + count; y++)
            {
                _rowCosts[y] = (_rowCosts[y] + perRow) / 2;
                total += _rowCosts[y];
            }
        }
        if (total <= 0)
            return;

        // Each strip takes rows until it has its share, but no fewer than a few, and leaves a few for each strip after it.
        var (row, spent) = (0, 0f);
        for (var strip = 0; strip < strips; strip++)
        {
            var top = row;
            var last = Height - (strips - strip - 1) * ThinnestRows;
            var share = total * (strip + 1) / strips;
            row = Math.Min(top + ThinnestRows, last);
            for (var y = top; y < row; y++)
                spent += _rowCosts[y];
            while (row < last && (strip == strips - 1 || spent + _rowCosts[row] / 2 <= share))
                spent += _rowCosts[row++];
            _stripRows[strip] = (_pixels + top * _rowBytes, top, row - top);
        }
    }

    // Never sleeps, since the wait is for a strip that another thread is drawing now.
    static void WaitFor(ref int drawnParts, int parts)
    {
        var spinner = new SpinWait();
        while (Volatile.Read(ref drawnParts) < parts)
            spinner.SpinOnce(sleep1Threshold: -1);
    }

    void DisposeStrips()
    {
        foreach (var surface in _surfaces)
            surface.Dispose();
        _surfaces = [];
        _canvases = [];
        _stripRows = [];
        _drawnParts = [];
    }

    // Skia's own, from the library that SkiaSharp loads.
    [DllImport("libSkiaSharp")]
    static extern nint sk_picture_recorder_end_recording(nint recorder);

    [DllImport("libSkiaSharp")]
    static extern void sk_canvas_draw_picture(nint canvas, nint picture, nint matrix, nint paint);

    [DllImport("libSkiaSharp")]
    static extern void sk_picture_unref(nint picture);

    [DllImport("libSkiaSharp")]
    static extern int sk_picture_approximate_op_count(nint picture, [MarshalAs(UnmanagedType.U1)] bool nested);
}
