/*
 * Throws balls and boxes at walls and checks what the solver does and what contact listeners are
 * told. Scenes come from PhysicsProps, a Sensor on a node notes the contacts, and StepPhysics
 * moves the world on by fixed steps of 0.02 seconds without playing game frames. Several tests
 * reuse one scene for more than one throw, so what the Sensor has gathered must be cleared or
 * counted on.
 */
using Slingpop.Engine.Physics;
using static Slingpop.Tests.PhysicsProps;

namespace Slingpop.Tests;

public class ContactTests
{
    // The ring stands away from the world's origin, and a box inside it comes at each wall from the origin's side.
    [Theory]
    [InlineData(4, false)]
    [InlineData(60, false)]
    [InlineData(4, true)]
    [InlineData(60, true)]
    public void Thousands_of_throws_never_pass_a_thin_wall(int pieces, bool isBox) => Play.Empty(_ =>
    {
        Scene.Add(RingWall(5, pieces));
        var thrown = isBox ? Scene.Root.AddBox(Vector2.Zero) : Scene.Root.AddBall(Vector2.Zero, gravityScale: 1);
        // A fixed seed makes a failing throw come back under the same number.
        var random = new Random(pieces);
        for (var i = 0; i < 2000; i++)
        {
            thrown.Node.PositionXY = 2 * Vectors.Direction(360 * random.NextSingle());
            // A ball at 40 covers 0.8 in a step and a box at 20 covers 0.4, both more than the
            // wall's thickness of 0.2.
            var speed = isBox ? 1 + 19 * random.NextSingle() : 15 + 25 * random.NextSingle();
            thrown.Velocity = speed * Vectors.Direction(360 * random.NextSingle());
            StepPhysics(50);
            // The ring's corners lie 5 from the origin and the rest of it nearer, so a centre at 5
            // or beyond is outside.
            Assert.True(thrown.Node.PositionXY.Length() < 5, $"Throw {i} got out.");
        }
    });

    [Fact]
    public void A_wall_of_many_capsules_gives_one_hit_with_the_walls_normal() => Play.Empty(static _ =>
    {
        // Forty pieces laid end to end from x = -10 to 10, whose joints must not show up as extra
        // hits or tilted normals.
        for (var x = -20; x < 20; x++)
            Scene.Add(Wall(new Vector2(x * 0.5f, 0), new Vector2((x + 1) * 0.5f, 0)));
        var ball = Scene.Root.AddBall(Vector2.UnitY);
        var sensor = ball.Node.Add(new Sensor());
        var random = new Random(1);
        for (var i = 0; i < 2000; i++)
        {
            // Directions run from 20 to 160 degrees below the x axis. Even the slowest and
            // flattest throw sinks 8 * sin 20° * 0.4 s = 1.1 in 20 steps, more than the 0.6 down
            // to the wall, and without gravity it does not come back after the bounce.
            var thrown = (8 + 12 * random.NextSingle()) * Vectors.Direction(-20 - 140 * random.NextSingle());
            (ball.Node.PositionXY, ball.Velocity) = (new Vector2(random.NextSingle(), 1), thrown);
            sensor.Contacts.Clear();
            StepPhysics(20);

            var contact = Assert.Single(sensor.Contacts);
            AssertNear(Vector2.UnitY, contact.Normal, 0.02f);
            Assert.Equal(WallThickness / 2, contact.Point.Y, 0.03f);
        }
    });

    [Fact]
    public void Both_sides_hear_of_a_hit_even_if_the_first_switches_the_collider_off() => Play.Empty(static _ =>
    {
        var (onBody, onCollider) = (new Sensor(), new Sensor());
        // The pad's collider belongs to the body of its parent, so one hit has to reach a listener
        // on each of the two nodes.
        var pad = Prop("Pad", Vector2.Zero, new BoxCollider(new Vector2(2, 0.2f)), onCollider);
        Scene.Add(Prop("Stand", Vector2.Zero, new Rigidbody { IsKinematic = true }, onBody, pad));
        var ball = Scene.Root.AddBall(Vector2.UnitY, new Vector2(0, -30));
        ball.Node.Add(new Sensor { Hit = contact => contact.Other.IsEnabled = false });
        StepPhysics(5);
        // The normal points towards the one who listens, so the pad hears of down where the ball
        // would hear of up.
        AssertNear(-Vector2.UnitY, Assert.Single(onCollider.Contacts).Normal);
        Assert.Same(ball, Assert.Single(onBody.Contacts).Other.Body);

        // The ball has bounced up off the pad; thrown down again, it must pass, as its own sensor
        // has disabled the pad's collider.
        ball.Velocity = new Vector2(0, -30);
        StepPhysics(10);
        Assert.True(ball.Node.PositionXY.Y < -1);
    });

    [Fact]
    public void Resting_is_one_contact_but_being_thrown_at_the_same_wall_again_is_another() => Play.Empty(static _ =>
    {
        var floor = Scene.Add(Wall(new Vector2(-5, 0), new Vector2(5, 0)));
        var sensor = new Sensor();
        var crate = new Rigidbody();
        Scene.Add(Prop("Crate", Vector2.UnitY, crate, new BoxCollider(new Vector2(0.5f)), sensor));
        StepPhysics(100);
        Assert.Single(sensor.Contacts);
        // Half the crate's side and half the wall's thickness: 0.25 + 0.1 = 0.35.
        AssertNear(new Vector2(0, 0.35f), crate.Node.PositionXY, 0.03f);

        crate.Velocity = new Vector2(0, -4);
        StepPhysics(100);
        Assert.Equal(2, sensor.Contacts.Count);

        Assert.True(crate.IsSleeping);
        // The crate is asleep on the floor, so taking the floor away has to wake it.
        floor.IsActive = false;
        StepPhysics(50);
        Assert.True(crate.Node.PositionXY.Y < -1);
    });

    [Fact]
    public void Ignored_layers_pass_through_each_other_until_the_layer_changes() => Play.Empty(static _ =>
    {
        var ghost = new Layer(3);
        PhysicsScene.Main.IgnorePair(ghost, default);
        Scene.Add(Wall(new Vector2(-5, 0), new Vector2(5, 0)));
        Scene.Add(Prop("Gate", Vector2.Zero, new CircleCollider(0.2f) { IsTrigger = true }));
        var ball = Scene.Root.AddBall(Vector2.UnitY, new Vector2(0, -10));
        var sensor = ball.Node.Add(new Sensor());
        ball.Node.Get<Collider>().Layer = ghost;
        // Ten steps at speed 10 carry the ball from y = 1 to -1, through both the wall and the
        // gate.
        StepPhysics(10);
        Assert.Equal((0, 0), (sensor.Contacts.Count, sensor.Overlaps.Count));

        ball.Node.Get<Collider>().Layer = default;
        ball.Velocity = new Vector2(0, 10);
        StepPhysics(10);
        Assert.Single(sensor.Contacts);
        // The gate reaches 0.2 from the wall's middle and the wall only 0.1, so the ball enters
        // the gate just before it bounces and leaves it on the way back.
        Assert.Equal(["enter Gate", "exit Gate"], sensor.Overlaps);
    });
}
