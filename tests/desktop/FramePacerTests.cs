using Slingpop.Desktop;

namespace Slingpop.Tests;

public class FramePacerTests
{
    readonly SteppedClock _clock = new(DateTimeOffset.UnixEpoch);

    [Fact]
    public void Frames_keep_their_rate_though_every_sleep_runs_over()
    {
        var pacer = new FramePacer(_clock);

        for (var frame = 0; frame < 600; frame++)
            _clock.Advance(pacer.NextWait(60) + TimeSpan.FromMilliseconds(3));

        Assert.Equal(10, _clock.GetElapsedTime(0).TotalSeconds, tolerance: 0.01);
    }

    [Fact]
    public void A_stall_is_not_followed_by_a_rush_of_frames()
    {
        var pacer = new FramePacer(_clock);
        _clock.Advance(TimeSpan.FromSeconds(5));

        Assert.Equal(TimeSpan.Zero, pacer.NextWait(50));
        Assert.Equal(TimeSpan.FromMilliseconds(20), pacer.NextWait(50));
    }
}
