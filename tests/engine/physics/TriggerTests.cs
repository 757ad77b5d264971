/*
 * Checks when triggers report an enter and an exit, and what an overlap query finds. A Sensor on
 * the trigger or on the moving body collects the events as text, so one comparison covers their
 * number, order and partner. Events come from physics steps, and also from colliders being
 * switched off or destroyed between steps.
 */
using Slingpop.Engine.Physics;
using static Slingpop.Tests.PhysicsProps;

namespace Slingpop.Tests;

public class TriggerTests
{
    [Theory]
    [InlineData("circle")]
    [InlineData("box")]
    [InlineData("capsule")]
    [InlineData("polyline")]
    public void A_fast_ball_cannot_jump_a_thin_trigger(string shape) => Play.Empty(_ =>
    {
        Collider trigger = shape switch
        {
            "circle" => new CircleCollider(0.02f),
            "box" => new BoxCollider(new Vector2(2, 0.02f)),
            "capsule" => new CapsuleCollider(2, 0.02f),
            _ => new PolylineCollider(0.02f),
        };
        trigger.IsTrigger = true;
        var sensor = Scene.Add(Prop("Gate", new Vector2(7, 0), trigger)).Add(new Sensor());
        (trigger as PolylineCollider)?.SetPoints([new(5, 1), new(6, 0), new(8, 0)]);
        // At 80 the ball moves 1.6 in a step and stands at y = -2.4, -0.8 and 0.8, never within
        // its radius of the gate at the end of a step, so only the path between can show the
        // crossing.
        Scene.Root.AddBall(new Vector2(7, -2.4f), new Vector2(0, 80));
        // Its edge passes at x = 8.1, just beyond the gates that end at 8.
        Scene.Root.AddBall(new Vector2(8.4f, -2.4f), new Vector2(0, 80)).Node.Name = "Miss";
        StepPhysics(5);
        Assert.Equal(["enter Ball", "exit Ball"], sensor.Overlaps);
    });

    [Fact]
    public void A_ball_that_bounces_inside_a_step_meets_what_is_before_the_wall_and_not_what_is_behind() => Play.Empty(static _ =>
    {
        Scene.Add(Wall(new Vector2(-5, 0), new Vector2(5, 0)));
        Scene.Add(Prop("Before", new Vector2(0, 0.2f), new CircleCollider(0.05f) { IsTrigger = true }));
        Scene.Add(Prop("Behind", new Vector2(0, -0.2f), new CircleCollider(0.1f) { IsTrigger = true }));
        // A step covers 0.8, but the ball meets the wall after 0.4, at y = 0.4. It touches Before
        // below y = 0.55, so it enters and leaves within the step, while Behind would need y below
        // 0.2, which only a path ignoring the wall reaches.
        var sensor = Scene.Root.AddBall(new Vector2(0, 0.8f), new Vector2(0, -40)).Node.Add(new Sensor());
        StepPhysics(3);
        Assert.Equal(["enter Before", "exit Before"], sensor.Overlaps);
    });

    [Fact]
    public void Triggers_meet_each_other_when_either_has_a_body_of_its_own() => Play.Empty(static _ =>
    {
        static CircleCollider Trigger() => new(0.5f) { IsTrigger = true };
        var zone = Scene.Add(Prop("Zone", Vector2.Zero, new BoxCollider(new Vector2(6)) { IsTrigger = true })).Add(new Sensor());
        Scene.Add(Prop("Static", Vector2.Zero, Trigger()));
        var blade = Prop("Blade", new Vector2(9, 0), new Rigidbody { IsKinematic = true }, Trigger());
        var onBlade = Scene.Add(blade.With(Prop("Hub", Vector2.Zero, Trigger()))).Add(new Sensor());
        StepPhysics();
        // Zone and Static overlap already, but neither has a body, so nothing is reported; the
        // blade is still outside, as the zone ends at x = 3.
        Assert.Empty(zone.Overlaps.Concat(onBlade.Overlaps));

        blade.PositionXY = Vector2.Zero;
        StepPhysics(3);
        Assert.Equal(["enter Blade", "enter Hub"], zone.Overlaps);
        // The zone hears of the blade's two triggers apart, while the blade's listener hears of
        // each partner once, and never of its own hub.
        Assert.Equal(["enter Zone", "enter Static"], onBlade.Overlaps);
    });

    [Fact]
    public void Being_disabled_or_destroyed_is_an_exit() => Play.Empty(static game =>
    {
        var sensor = Scene.Add(Prop("Zone", Vector2.Zero, new CircleCollider(2) { IsTrigger = true })).Add(new Sensor());
        var ball = Scene.Root.AddBall(Vector2.Zero).Node;
        StepPhysics();
        ball.IsActive = false;
        // No step runs between off and on, yet the exit must be reported, and the next step gives
        // a fresh enter.
        ball.IsActive = true;
        StepPhysics();
        ball.Destroy();
        game.Step(5);
        Assert.Equal(["enter Ball", "exit Ball", "enter Ball", "exit Ball"], sensor.Overlaps);
    });

    [Fact]
    public void A_trigger_that_switches_itself_off_takes_only_one_of_two_balls() => Play.Empty(static _ =>
    {
        var trigger = new CircleCollider(2) { IsTrigger = true };
        // Both balls lie inside from the first step. Disabling the trigger during the first enter
        // must keep the second from being reported, and still gives the first its exit.
        var sensor = Scene.Add(Prop("Gate", Vector2.Zero, trigger)).Add(new Sensor { Entered = _ => trigger.IsEnabled = false });
        Scene.Root.AddBall(Vector2.UnitX);
        Scene.Root.AddBall(-Vector2.UnitX);
        StepPhysics(3);
        Assert.Equal(["enter Ball", "exit Ball"], sensor.Overlaps);
    });

    [Fact]
    public void Flying_through_triggers_makes_no_garbage() => Play.Empty(static _ =>
    {
        for (var x = 1; x < 20; x++)
            Scene.Add(Prop("Balloon", new Vector2(x, 0), new CircleCollider(1) { IsTrigger = true }));
        Scene.Root.AddBall(Vector2.Zero, new Vector2(5, 0));
        // Unmeasured first half, from x = 0 to 10, in which code is compiled and buffers can grow.
        // The second half enters and leaves further balloons and may not allocate a byte on this
        // thread.
        StepPhysics(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        StepPhysics(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    [Fact]
    public void An_overlap_query_sees_the_asked_layers_as_they_are_now() => Play.Empty(static _ =>
    {
        var wanted = new Layer(31);
        Collider Place(float x, Layer layer) =>
            Scene.Add(Prop("Target", new Vector2(x, 0))).Add(new CircleCollider(0.5f) { IsTrigger = true, Layer = layer });
        // Near counts although its centre is outside the circle: 2.4 is less than 2 + 0.5.
        var (near, moved, hidden) = (Place(2.4f, wanted), Place(9, wanted), Place(0, wanted));
        // At 2.6 it is just out of reach, and stays so because the node's scale does not widen its
        // collider.
        Place(2.6f, wanted).Node.LocalScale = new Vector3(3);
        Place(0, default);
        StepPhysics();
        // Moved and disabled after the last step, so the query has to look at the present state
        // and not at that of the step.
        moved.Node.PositionXY = Vector2.One;
        hidden.IsEnabled = false;

        // Starts with a wrong entry to show that the query replaces the list's contents.
        List<Collider> found = [hidden];
        PhysicsScene.Main.OverlapCircle(Vector2.Zero, 2, wanted, found);
        Assert.Equal([near, moved], found);
    });
}
