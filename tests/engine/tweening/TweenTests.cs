/*
 * Checks tweens, sequences, delayed calls and kills by running a game for a set time and comparing
 * node positions and callback order. Most tweens use a linear ease, so that the expected values
 * can be worked out by hand.
 */
namespace Slingpop.Tests;

public class TweenTests
{
    /// <summary>
    /// After 1.25 s the second loop is a quarter done, 2.5 of 10. Restart counts from 0, Yoyo runs
    /// back from 10 to 7.5, and Incremental goes on from 10 to 12.5.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 2.5f)]
    [InlineData(LoopMode.Yoyo, 7.5f)]
    [InlineData(LoopMode.Incremental, 12.5f)]
    public void A_tween_and_a_sequence_loop_alike(LoopMode mode, float expected) => Play.Empty(game =>
    {
        var (plain, nested) = (new Node("Plain"), new Node("Nested"));
        plain.TweenLocalY(10, 1).WithEase(Ease.Linear).WithLoops(Tween.Forever, mode);
        new Sequence(nested).Append(nested.TweenLocalY(10, 1).WithEase(Ease.Linear)).WithLoops(Tween.Forever, mode);

        game.Run(1.25);

        Assert.Equal(expected, plain.LocalPosition.Y, 2);
        Assert.Equal(expected, nested.LocalPosition.Y, 2);
    });

    [Fact]
    public void A_sequence_chains_start_values_and_calls_back_once_a_loop() => Play.Empty(static game =>
    {
        var node = new Node("Node");
        var calls = new List<string>();
        new Sequence(node)
            .AppendCallback(() => calls.Add("begin"))
            .Append(node.TweenLocalY(10, 0.5f))
            .AppendCallback(() => calls.Add($"at {node.LocalPosition.Y}"))
            .AppendInterval(0.5f)
            .Append(node.TweenLocalY(20, 1).WithEase(Ease.Linear))
            .AppendCallback(() => calls.Add("end"))
            .WithLoops(2)
            .OnComplete(() => calls.Add("done"));

        game.Run(1.5);
        // At 1.5 s the second tween is half done. It gives 15 only if it starts from the 10 that
        // the first one reached; a start value taken at creation, 0, would give 10. One loop lasts
        // 2 s, so both are over by 4.5 s.
        Assert.Equal(15, node.LocalPosition.Y, 2);
        game.Run(3);
        Assert.Equal(["begin", "at 10", "end", "begin", "at 10", "end", "done"], calls);
    });

    [Fact]
    public void Stopped_game_time_holds_a_tween_but_not_a_delayed_call() => Play.Empty(static game =>
    {
        var node = new Node("Node");
        var called = false;
        Time.Scale = 0;
        node.TweenLocalY(1, 0.5f);
        // The delayed call runs on real time, so it comes due after half a second even with game
        // time stopped.
        Tween.After(0.5f, () => called = true);

        game.Run(0.5);

        Assert.Equal((0, true), (node.LocalPosition.Y, called));
    });

    [Fact]
    public void Only_a_completing_kill_reaches_the_end_and_calls_back() => Play.Empty(static game =>
    {
        var completed = new List<string>();
        Node Moving(string name)
        {
            var node = Scene.Add(new Node(name));
            node.TweenLocalY(1, 1).WithDelay(0.1f).OnComplete(() => completed.Add($"{name} {node.LocalPosition.Y}"));
            return node;
        }

        Moving("killed").KillTweens();
        // The kill comes before the 0.1 s delay is over, yet it moves the node to its end value
        // before the callback reads it, hence "completed 1".
        Moving("completed").KillTweens(complete: true);
        Moving("destroyed").Destroy();
        var parent = new Node("Parent").With(Moving("below"));
        Moving("spared");
        // Reaches the tween of the child "below", while "spared", which is not under the parent,
        // runs to its end.
        Tweens.KillUnder(parent);
        game.Run(2);

        Assert.Equal(["completed 1", "spared 1"], completed);
        Assert.Equal(0, Tweens.ActiveCount);
    });

    [Fact]
    public void Punch_and_shake_move_the_node_and_leave_it_as_it_was() => Play.Empty(static game =>
    {
        var node = new Node("Node") { LocalAngle = 30 };
        node.PunchScale(Vector3.UnitY, 0.5f);
        node.ShakeRotation(0.5f, 10);

        // Three frames are about 0.05 s, early in the 0.5 s effects, when both are still strong.
        // After another second both are over, and the values must match exactly, with no drift.
        game.Step(3);
        Assert.True(node.LocalScale.Y > 1.5f && node.LocalAngle > 33);
        game.Run(1);
        Assert.Equal((Vector3.One, 30), (node.LocalScale, node.LocalAngle));
    });

    [Fact]
    public void A_path_is_travelled_at_one_speed() => Play.Empty(static game =>
    {
        var node = new Node("Node");
        node.TweenPath([new(1, 0, 0), new(1, 3, 0)], 1).WithEase(Ease.Linear);
        game.Run(0.5);
        // The path is 1 + 3 = 4 long from the node's start at the origin. Half the time covers 2:
        // the first leg and 1 of the second. Equal time per leg would stop at (1, 0, 0).
        Assert.Equal(0, Vector3.Distance(new(1, 1, 0), node.Position), 3);
    });
}
