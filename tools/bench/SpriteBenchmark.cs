/*
 * Compares the engine's median time for a frame of the sprite swarm with that of a bare loop given
 * the same bitmap, and reports the bytes that an engine frame allocates. Measure sets the global
 * clock, viewport and scene, runs a warm-up round, then times both sides and counts garbage last.
 * The camera has to be in the scene before the bare loop is made, because the loop's scale is
 * worked out from it.
 */
using SkiaSharp;

namespace Slingpop.Tools;

/// <summary>Times frames of a <see cref="SpriteSwarm"/> in turns with a bare loop, and counts their garbage.</summary>
static class SpriteBenchmark
{
    const int WarmUpFrames = 3000;
    const int MeasuredFrames = 600;

    public static IEnumerable<Figure> Run()
    {
        var (engine, bare, garbage) = Measure();
        var measure = $"frame of {SpriteSwarm.Count} moving sprites, CPU at 540×960";
        yield return new(measure, engine, "ms", Mark.AtMostTimesReference(1.25)) { Reference = bare };
        yield return new("garbage in such a frame", garbage, "B", Mark.AtMost(0));
    }

    // Not through Play, whose unloadable copy of the engine is compiled differently from the program's.
    static (double Engine, double Bare, double Garbage) Measure()
    {
        var clock = new SteppedClock(DateTimeOffset.UnixEpoch);
        Time.Clock = clock;

        using var pixels = new SKBitmap(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var target = new CpuTarget();
        using var renderer = new FrameRenderer();
        target.SetPixels(pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);
        Screen.Viewport = target.Viewport;

        Scene.Add(new Node("Camera").With(new Camera()));
        using var bareLoop = BareSpriteLoop.OverSky(pixels, pixelsPerUnit: pixels.Height / (2 * Camera.Main.OrthographicSize));
        Scene.Add(SpriteSwarm.Build());

        void PlayFrame()
        {
            clock.Advance(GameDriver.FrameTime);
            GameLoop.RunFrame();
            renderer.Draw(target);
        }

        // The samples are dropped: this round only gets both sides past their first, slower
        // frames.
        TimeInTurns(PlayFrame, () => bareLoop.Draw(), WarmUpFrames);
        var (engine, bare) = TimeInTurns(PlayFrame, () => bareLoop.Draw(), MeasuredFrames);
        return (engine.Median, bare.Median, GarbageOf(PlayFrame));
    }

    /// <summary>
    /// Alternating the two spreads any drift in the machine's speed over both.
    /// </summary>
    static (Samples First, Samples Second) TimeInTurns(Action first, Action second, int turns)
    {
        var samples = (First: new Samples(), Second: new Samples());
        for (var i = 0; i < turns; i++)
        {
            samples.First.Time(first);
            samples.Second.Time(second);
        }
        return samples;
    }

    static double GarbageOf(Action frame)
    {
        // Only this thread's allocations count. The average is a fraction, so even 24 bytes once
        // in 600 frames gives 0.04 and misses the mark of 0.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
            frame();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
    }
}
