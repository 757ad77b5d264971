/*
 * Checks the helpers that start coroutines and delayed actions, stepping the frames by hand. A
 * coroutine may hold a key, given or derived from its method; while the key is held, another start
 * is refused unless it overrides. CoroutineWorker lists the held keys, which must be freed however
 * the coroutine ends.
 */
namespace Slingpop.Tests;

public class CoroutineControllerTests
{
    [Fact]
    public void A_keyed_wait_runs_from_the_call_on_but_ends_a_frame_after_an_unkeyed_one() => Play.Empty(static game =>
    {
        var done = new List<string>();
        CoroutineController.DoAfterGivenTime(0, () => done.Add("keyed"), "key");
        CoroutineController.DoAfterGivenTime(0, () => done.Add("unkeyed"));
        CoroutineController.DoAfterGivenTime(0, () => done.Add("refused"), "key");
        Assert.True(CoroutineController.IsCoroutineRunning("key"));
        // The list holds keys, so the unkeyed wait does not appear although it is pending too.
        Assert.Equal(["key"], CoroutineWorker.Instance.ActiveCoroutines);

        game.Step();
        Assert.Equal(["unkeyed"], done);
        game.Step();
        Assert.Equal(["unkeyed", "keyed"], done);
        Assert.Empty(CoroutineWorker.Instance.ActiveCoroutines);
    });

    [Fact]
    public void Runs_of_one_method_share_a_key_and_an_overridden_one_finishes_after_its_wait() => Play.Empty(static game =>
    {
        var ends = new List<string>();
        Sleep(2).StartCoroutine(onFinished: stopped => ends.Add($"first {stopped}"));
        game.Step();
        Sleep(0).StartCoroutine(onFinished: _ => ends.Add("refused"));
        // Overriding does not cut the first run short: it reports at the end of its own 2-second
        // wait, with stopped set to true. The refused run does not report at all.
        Sleep(4).StartCoroutine(overrideIfExists: true, stopped => ends.Add($"second {stopped}"));

        game.Run(1);
        Assert.Empty(ends);
        game.Run(2);
        Assert.Equal(["first True"], ends);
        // This enumerator is not started; it serves to look up the key, which depends on the
        // method and not on its argument.
        Assert.True(CoroutineController.IsCoroutineRunning(Sleep(0)));
        game.Run(2);
        Assert.Equal(["first True", "second False"], ends);
    });

    [Fact]
    public void A_condition_or_step_wait_under_a_taken_key_still_acts() => Play.Empty(static game =>
    {
        var done = 0;
        Sleep(5).StartCoroutine("key");
        // Unlike a timed wait, these two are not refused by a taken key, and they do not free it
        // either: Sleep(5) still holds it after a second.
        CoroutineController.DoAfterCondition(() => true, () => done++, "key");
        CoroutineController.DoAfterFixedUpdate(() => done++, "key");
        game.Run(1);
        Assert.Equal((2, true), (done, CoroutineController.IsCoroutineRunning("key")));
    });

    [Fact]
    public void Only_a_real_time_wait_ends_while_game_time_stands_still() => Play.Empty(static game =>
    {
        var done = new List<string>();
        // With the time scale at 0 no fixed update comes, so the first action stays pending, while
        // the half second runs on real time.
        Time.Scale = 0;
        CoroutineController.DoAfterFixedUpdate(() => done.Add("game"));
        new Action(() => done.Add("real")).DoAfterGivenTime(0.5f);
        game.Run(1);
        Assert.Equal(["real"], done);
    });

    [Fact]
    public void A_throwing_step_condition_or_callback_frees_the_key() => Play.Empty(static game =>
    {
        game.ToleratesExceptions = true;
        CoroutineController.DoAfterGivenTime(0, () => throw new IOException(), "step");
        // The condition throws before the action would be needed, so null can stand in its place.
        CoroutineController.DoAfterCondition(() => throw new IOException(), null, "condition");
        Sleep(0).StartCoroutine("callback", onFinished: _ => throw new IOException());

        // A keyed wait of zero needs two frames, so three are enough for all of them to fail and
        // let go of their keys.
        game.Step(3);

        Assert.Empty(CoroutineWorker.Instance.ActiveCoroutines);
        Assert.Equal(3, game.Log.Count(line => line.Channel == LogChannel.Exception));
    });

    static IEnumerator<Wait> Sleep(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }
}
