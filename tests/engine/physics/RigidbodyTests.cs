/*
 * Checks how a Rigidbody answers to forces, to being moved by hand, to sleep and to having a
 * physics scene of its own. Most tests call StepPhysics, where 50 steps make one second; those
 * that take the game step whole frames, in which physics keeps its own pace. Expected values
 * follow from the step of 0.02 seconds and the fully bouncy balls of PhysicsProps.
 */
using Slingpop.Engine.Physics;
using static Slingpop.Tests.PhysicsProps;

namespace Slingpop.Tests;

public class RigidbodyTests
{
    [Fact]
    public void A_body_dragged_while_kinematic_is_thrown_from_there_with_only_the_throw() => Play.Empty(static _ =>
    {
        var ball = Scene.Root.AddBall(Vector2.Zero, Vector2.One);
        ball.IsKinematic = true;
        StepPhysics();
        ball.Node.PositionXY = new Vector2(-1, 0);
        StepPhysics();
        // No step follows this last move, so the throw has to start from where the node was put,
        // not from where physics last saw it.
        ball.Node.PositionXY = new Vector2(-2, 0);

        ball.IsKinematic = false;
        ball.AddForce(new Vector2(0, 5), ForceMode.VelocityChange);
        // Neither the starting velocity of (1, 1) nor the drag, 1 unit in a step and so 50 a
        // second, may be left in it.
        Assert.Equal(new Vector2(0, 5), ball.Velocity);
        StepPhysics(50);
        AssertNear(new Vector2(-2, 5), ball.Node.PositionXY);
    });

    /// <summary>
    /// A push of 10 on a mass of 4 for one step of 0.02 s gives 10 / 4 * 0.02 = 0.05 as a force and
    /// 10 * 0.02 = 0.2 as an acceleration; a velocity change ignores both mass and time.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.05f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void A_push_acts_once(ForceMode mode, float speed) => Play.Empty(_ =>
    {
        var ball = Scene.Root.AddBall(Vector2.Zero);
        ball.Mass = 4;
        // Asleep, so the push must also wake it.
        ball.Sleep();
        ball.AddForce(new Vector2(10, 0), mode);
        // Three steps, so a push that went on acting would give three times the speed.
        StepPhysics(3);
        AssertNear(new Vector2(speed, 0), ball.Velocity);
    });

    [Fact]
    public void Mass_survives_a_spell_as_a_kinematic_body() => Play.Empty(static _ =>
    {
        var heavy = Scene.Root.AddBall(Vector2.UnitX);
        (heavy.Mass, heavy.IsKinematic) = (3, true);
        StepPhysics();
        heavy.IsKinematic = false;
        Scene.Root.AddBall(Vector2.Zero, new Vector2(4, 0));
        StepPhysics(20);
        // An elastic hit by a ball of mass 1 at speed 4 gives a mass of 3 the speed 2 * 1 * 4 / (1
        // + 3) = 2. Had the mass fallen back to 1, it would be 4.
        AssertNear(new Vector2(2, 0), heavy.Velocity);
    });

    [Fact]
    public void A_kinematic_wall_under_a_moving_parent_pushes_a_ball() => Play.Empty(static game =>
    {
        var wall = Wall(-Vector2.UnitY, Vector2.UnitY).With(new Rigidbody { IsKinematic = true });
        var carrier = Scene.Add(new Node("Carrier").With(wall));
        var ball = Scene.Root.AddBall(Vector2.UnitX);
        for (var frame = 0; frame < 30; frame++)
        {
            // Only the parent moves, at 0.05 * 60 = 3 units a second, so the wall's speed has to
            // come from its place in the world. A bouncy ball can leave faster than the wall,
            // hence the wide range below.
            carrier.PositionXY += new Vector2(0.05f, 0);
            game.Step();
        }
        Assert.InRange(ball.Velocity.X, 3, 11);
        Assert.True(ball.Node.PositionXY.X > wall.PositionXY.X);
    });

    [Fact]
    public void A_sleeper_hangs_in_the_air_through_a_near_miss_until_it_is_hit() => Play.Empty(static _ =>
    {
        Scene.Add(Wall(new Vector2(-0.45f, -1), new Vector2(-0.45f, 1)));
        var sleeper = Scene.Root.AddBall(Vector2.Zero, gravityScale: 1);
        sleeper.Sleep();
        // Passes 0.65 to the side where the two radii make 0.6, so it misses by 0.05, as little as
        // the gap between the sleeper and the wall.
        Scene.Root.AddBall(new Vector2(0.65f, -2), new Vector2(0, 8));
        StepPhysics(30);
        // Gravity acts on this body, so only sleep holds it at exactly zero.
        Assert.Equal((true, Vector2.Zero), (sleeper.IsSleeping, sleeper.Node.PositionXY));

        Scene.Root.AddBall(new Vector2(0, 2), new Vector2(0, -8));
        StepPhysics(30);
        Assert.True(sleeper.Node.PositionXY.Y < -2);
    });

    [Fact]
    public void An_isolated_body_moves_only_by_hand_and_meets_nothing_outside() => Play.Empty(static game =>
    {
        Scene.Add(Wall(new Vector2(-5, -1), new Vector2(5, -1)));
        var isolated = Scene.Add(new Node("Preview")).Add(new IsolatedPhysics());
        var ghost = isolated.Node.AddBall(Vector2.Zero, gravityScale: 1);
        game.Run(0.5);
        // Running the game does not step the isolated scene; that happens only through
        // isolated.Scene.Step below.
        Assert.Equal(Vector2.Zero, ghost.Node.PositionXY);

        for (var preview = 0; preview < 2; preview++)
        {
            (ghost.Node.PositionXY, ghost.Velocity) = (Vector2.Zero, Vector2.UnitX);
            for (var step = 0; step < 50; step++)
                isolated.Scene.Step();
            // One second of flight: 1 sideways and about 5 down, past y = -1 where the wall of the
            // main scene would have stopped it. The second round shows that nothing is left over
            // from the first.
            AssertNear(new Vector2(1, -5), ghost.Node.PositionXY, 0.01f);
        }
    });
}
