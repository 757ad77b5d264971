/*
 * Checks how routines and awaits are tied to frames, by stepping a game by hand and comparing
 * frame numbers or thread ids. A routine body runs at once up to its first yield, and from then on
 * inside the frames that the test steps.
 */
namespace Slingpop.Tests;

public class RoutineTests
{
    [Fact]
    public void Each_wait_lasts_the_frames_that_its_clock_gives() => Play.Empty(static game =>
    {
        // Each entry is the frame in which the wait before it ended. At 60 frames a second and
        // double game speed, Seconds(1) takes 30 frames (2 to 32) and RealSeconds(1) takes 60 (32
        // to 92). The last wait has no entry after it.
        var frames = new List<long>();
        var start = Time.FrameCount;
        Time.Scale = 2;

        Probe.InScene().StartRoutine(Steps());
        Assert.Single(frames);
        game.Run(3);

        Assert.Equal([0, 1, 1, 2, 32, 92, 100], frames);

        IEnumerator<Wait> Steps()
        {
            Wait[] waits =
            [
                Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(1), Wait.RealSeconds(1),
                Wait.Until(() => Time.FrameCount - start >= 100), Wait.NextFrame,
            ];
            foreach (var wait in waits)
            {
                frames.Add(Time.FrameCount - start);
                yield return wait;
            }
        }
    });

    [Fact]
    public void A_routine_ends_for_good_when_its_host_is_disabled() => Play.Empty(static game =>
    {
        var (steps, cleanedUp) = (0, false);
        var host = Probe.InScene();
        var routine = host.StartRoutine(Count());

        // Disabling the host disposes the enumerator, which runs its finally block; enabling it
        // again does not revive the routine, so steps stays 1.
        host.Node.IsActive = false;
        host.Node.IsActive = true;
        game.Step(3);

        Assert.Equal((1, true, false, 0), (steps, cleanedUp, routine.IsRunning, RoutineRunner.RunningCount));

        IEnumerator<Wait> Count()
        {
            try
            {
                for (steps = 1; ; steps++)
                    yield return Wait.NextFrame;
            }
            finally
            {
                cleanedUp = true;
            }
        }
    });

    [Fact]
    public void An_await_goes_on_inside_a_frame_on_the_game_thread() => Play.Empty(static game =>
    {
        var source = new TaskCompletionSource();
        int? resumedOn = null;
        MainThread.Post(async () =>
        {
            await source.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        });
        game.Step();

        // The join lets SetResult return first, so a continuation run directly on the worker would
        // already have set resumedOn.
        var worker = new Thread(source.SetResult);
        worker.Start();
        worker.Join();
        Assert.Null(resumedOn);

        game.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    });
}
