/*
 * Checks the scene's lifecycle order, fixed steps and node transforms, mostly through Probe
 * components that record or count their calls. Each test steps its own empty game, so time moves
 * only as far as the test drives it.
 */
namespace Slingpop.Tests;

public class SceneTests
{
    [Fact]
    public void Components_wake_when_first_live_and_start_between_the_hooks_and_their_first_update() => Play.Empty(static game =>
    {
        var calls = new List<string>();
        var hidden = new Node("Hidden").With(new Probe("b", calls)).Hidden();
        var root = new Node("Root").With(new Probe("a", calls), hidden);

        GameLoop.Load(new SceneDefinition(() => root) { BeforeLoad = () => calls.Add("before"), AfterLoad = () => calls.Add("after") });
        game.Step();
        Assert.Equal(["before", "a awake", "a enable", "after", "a start", "a update"], calls);

        // Destroy is called before the step, yet both probes still update in it: the nodes go
        // after the updates. Both are disabled before either is destroyed, parent first.
        calls.Clear();
        hidden.IsActive = true;
        root.Destroy();
        game.Step();
        Assert.Equal(["b awake", "b enable", "b start", "a update", "b update", "a disable", "b disable", "a destroy", "b destroy"], calls);
        Assert.Null(Scene.Find<Probe>(includeInactive: true));
    });

    [Fact]
    public void An_exception_in_one_update_is_logged_and_the_others_still_run() => Play.Empty(static game =>
    {
        var updates = 0;
        Probe.InScene().Updating = () => throw new InvalidOperationException("boom");
        Probe.InScene().Updating = () => updates++;

        var failure = Assert.Throws<InvalidOperationException>(() => game.Step());

        Assert.Contains("boom", failure.Message);
        Assert.Equal(1, updates);
        // Set only after the throw has been asserted; the faulty handler is still attached and
        // would throw again at its next update.
        game.ToleratesExceptions = true;
    });

    /// <summary>
    /// A fixed step covers 0.02 s of game time, so one real second gives 50 steps, 100 at double
    /// speed and none when time is stopped.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    [InlineData(0, 0)]
    public void Fixed_steps_follow_game_time(float scale, int stepsInASecond) => Play.Empty(game =>
    {
        var probe = Probe.InScene();
        Time.Scale = scale;
        game.Run(1);
        Assert.Equal(stepsInASecond, probe.FixedSteps);
    });

    [Fact]
    public void A_stall_is_not_caught_up() => Play.Empty(static game =>
    {
        var probe = Probe.InScene();
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Step();
        // Catching up in full would take 60 × 50 = 3000 steps. Real time still counts the whole
        // minute.
        Assert.InRange(probe.FixedSteps, 1, 5);
        Assert.InRange(Time.Real, 60, 61);
    });

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving() => Play.Empty(static _ =>
    {
        var child = new Node("Child") { LocalPosition = new(1, 0, 0) };
        var parent = Scene.Add(new Node("Parent") { LocalScale = new(2), LocalAngle = 90 }.With(child));
        // The parent doubles (1, 0, 0) to (2, 0, 0), then turns it by 90 degrees to (0, 2, 0).
        // Moving the parent by 5 later gives (5, 2, 0), which becomes the child's local position
        // under the root.
        Assert.Equal(0, Vector3.Distance(new(0, 2, 0), child.Position), 4);

        parent.LocalPosition = new(5, 0, 0);
        child.SetParent(Scene.Root, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(new(5, 2, 0), child.LocalPosition), 4);
        Assert.Equal((90, 2), (child.LocalAngle, child.LocalScale.X));
    });
}
