namespace Slingpop.Engine;

/// <summary>The engine's clocks. Game time is stretched by <see cref="Scale"/>; real time is not.</summary>
public static class Time
{
    /// <summary>Seconds of game time that one physics step covers.</summary>
    public const float FixedStep = 0.02f;

    // Frame times are sums of rounded numbers: without this, a wait of whole frames would now and then take one more.
    internal const double Tolerance = 1e-5;

    // A longer frame slows the game down instead of making it leap, which also caps the fixed steps of one frame.
    const float LongestFrame = 0.1f;

    static long? _frameStart;
    static float _frameDelta;

    /// <summary>Where all time comes from. A host that steps time replaces it before the first frame.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Game seconds that this frame covers; <see cref="FixedStep"/> inside a fixed step.</summary>
    public static float Delta => IsInFixedStep ? FixedStep : _frameDelta;

    /// <summary>Real seconds that the last frame took, however long.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds from the first frame to the start of this one.</summary>
    public static double Game { get; private set; }

    /// <summary>Real seconds from the first frame to the start of this one.</summary>
    public static double Real { get; private set; }

    public static long FrameCount { get; private set; }

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Real seconds that an animation should cover this frame: a hitch delays it instead of skipping it.</summary>
    internal static float RealAnimationDelta => Math.Min(RealDelta, LongestFrame);

    internal static bool IsInFixedStep { get; set; }

    internal static void BeginFrame()
    {
        var now = Clock.GetTimestamp();
        var elapsed = Clock.GetElapsedTime(_frameStart ?? now, now).TotalSeconds;
        _frameStart = now;

        RealDelta = (float)elapsed;
        _frameDelta = App.IsCovered ? 0 : RealAnimationDelta * Scale;
        Real += elapsed;
        Game += _frameDelta;
        FrameCount++;
    }
}
