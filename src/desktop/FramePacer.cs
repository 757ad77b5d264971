namespace Slingpop.Desktop;

/// <summary>Keeps frames on a steady beat: a sleep that ran over is made up for, a long stall is not.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    readonly long _start = clock.GetTimestamp();
    TimeSpan _due;

    /// <summary>How long to sleep before the next frame. A rate of zero or less sets no limit.</summary>
    public TimeSpan NextWait(int framesPerSecond)
    {
        var now = clock.GetElapsedTime(_start);
        var period = framesPerSecond > 0 ? TimeSpan.FromSeconds(1) / framesPerSecond : TimeSpan.Zero;
        _due = _due + period > now ? _due + period : now;
        return _due - now;
    }
}
