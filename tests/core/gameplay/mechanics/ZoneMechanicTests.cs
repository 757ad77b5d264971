/*
 * Checks the pieces that change a ball's motion without being solid walls: gravity and wind zones,
 * boosters, springs and the gates that multiply balls. Most tests launch a ball, record its
 * velocity at each physics step and derive the effect from the difference between neighbouring
 * steps. The gate is also used to bring several balls into a zone at once. Motor takes the place
 * of the haptic output to count the pulses that the wind test expects.
 */
using Slingpop.Engine.Devices;
using static Slingpop.Tests.MechanicPlay;

namespace Slingpop.Tests;

public class ZoneMechanicTests
{
    const float Gravity = 9.81f;

    [Fact]
    public void Zones_act_on_every_ball_inside_them_and_on_no_other() => Play.Fresh(With(
        """{ "kind": "multiplier", "at": [0, -3] }, { "kind": "gravity", "at": [0, 2], "size": [4, 8], "angle": 0 }""",
        """{ "kind": "multiplier", "at": [0, -3] }, { "kind": "wind", "at": [0, 2], "size": [8, 4], "force": 20 }"""),
        static game =>
        {
            // A gravity zone replaces the usual pull, while wind adds to it, hence 20 - 9.81. Both
            // zones cover y = 0 to 4, since the size turns with the angle: [4, 8] at angle 0 is 8
            // wide and 4 high.
            foreach (var (level, inside) in new[] { (1, new Vector2(Gravity, 0)), (2, new Vector2(0, 20 - Gravity)) })
            {
                game.Launch(level);
                game.RunUntil(() => BallManager.Instance.Balls.Count == 3);
                var flights = BallManager.Instance.Balls.Select(ball => ball.Rigidbody.Record()).ToList();
                game.Run(1.1);
                Assert.All(flights, steps =>
                {
                    AssertNear(new(0, -Gravity), AccelerationAbove(-1.5f, steps));
                    AssertNear(inside, AccelerationAbove(2, steps));
                    AssertNear(new(0, -Gravity), AccelerationAbove(4.7f, steps));
                });
            }

            static Vector2 AccelerationAbove(float y, List<(Vector2 At, Vector2 Velocity)> steps)
            {
                // If the ball never gets above y, the index is -1 and the next line throws, which
                // also fails the test.
                var i = steps.FindIndex(step => step.At.Y > y);
                return (steps[i + 1].Velocity - steps[i].Velocity) / Time.FixedStep;
            }
        });

    [Fact]
    public void Wind_boosters_and_springs_give_the_ball_their_speeds() => Play.Fresh(With(
        """{ "kind": "wind", "at": [0, 0], "size": [2, 4], "angle": 0, "force": 10 }""",
        """{ "kind": "booster", "at": [0, 0], "angle": 180, "redirects": true }""",
        """{ "kind": "spring", "at": [0, 1], "angle": 270 }""",
        """{ "kind": "booster", "at": [0, 0] }"""), static game =>
    {
        (Vector2 Before, Vector2 After) Kick(int level)
        {
            var steps = game.Launch(level).Record();
            game.Run(0.6);
            // The piece is found as the largest change of velocity between two neighbouring steps,
            // so no time or place of contact is needed.
            var (before, after) = steps.Zip(steps.Skip(1))
                .MaxBy(pair => Vector2.Distance(pair.First.Velocity, pair.Second.Velocity));
            // One step of gravity is added to the earlier velocity, so that what remains between
            // the two is the work of the piece alone.
            return (before.Velocity - new Vector2(0, Gravity * Time.FixedStep), after.Velocity);
        }

        // The largest change comes when the ball enters the wind: its rise is cut to 5, and one
        // step of 0.02 s at force 10 adds 0.2 sideways.
        AssertNear(new(0.2f, 5), Kick(1).After);
        AssertNear(new(-8, 0), Kick(2).After);
        AssertNear(new(0, -22), Kick(3).After);
        var boost = Kick(4);
        AssertNear(boost.Before * 1.5f, boost.After);
    });

    [Fact]
    public void The_wind_stops_rumbling_when_its_ball_is_destroyed_in_it() => Play.Fresh(With("""
        { "kind": "multiplier", "at": [0, -3], "balls": 2 }, { "kind": "wind", "at": [1.2, 0], "size": [2, 4] },
        { "kind": "saw", "at": [0.8, 1], "cuts": "ball" }
        """), static game =>
    {
        var motor = new Motor();
        Haptics.Output = motor;
        game.Launch(1);
        game.RunUntil(() => BallManager.Instance.Balls.Count == 2);
        // Cleared once both balls exist, so pulses from the launch and the gate do not count.
        motor.Pulses = 0;
        game.RunUntil(() => BallManager.Instance.Balls.Count == 1);
        Assert.Equal(1, motor.Pulses);
        // A wind that still held the destroyed ball would go on pulsing during this time.
        game.Run(1.5);
        Assert.Equal(1, motor.Pulses);
    });

    [Fact]
    public void A_gate_makes_a_row_of_balls_once_and_the_attempt_lasts_until_the_last_is_lost() => Play.Fresh(With(
        """{ "kind": "multiplier", "at": [0, -2], "stays": true }""",
        """{ "kind": "multiplier", "at": [0, -2] }"""), static game =>
    {
        var first = game.Launch(1);
        // Balls is a live list, which the waits below rely on as the gate fills it.
        var (approach, balls) = (first.Record(), BallManager.Instance.Balls);
        // Set to a value other than the two chances of a fresh attempt, so that the check below
        // proves the new balls inherit it.
        game.Ball().SetCurrentRethrowChance(1);
        game.RunUntil(() => balls.Count == 3);
        Assert.False(first.Node.IsLive);
        Assert.All(balls, ball => Assert.Equal(Layers.SpawnBall, ball.Node.Get<Collider>().Layer));
        Assert.All(balls, ball => Assert.Equal(1, ball.GetCurrentRethrowChance()));
        // The last recorded step is from just before the gate, and the tolerance of 0.2 allows for
        // one step of gravity, 9.81 * 0.02 ≈ 0.196.
        Assert.All(balls, ball => AssertNear(approach[^1].Velocity, ball.Rigidbody.Velocity, 0.2f));
        game.Run(0.15);
        Assert.All(balls, ball => Assert.Equal(Layers.Ball, ball.Node.Get<Collider>().Layer));
        Assert.InRange(balls.Max(ball => ball.Node.Position.X) - balls.Min(ball => ball.Node.Position.X), 1.5, 1.8);

        // At y = -4 the first ball has fallen back through the gate at y = -2, which is still
        // there but must not multiply it again.
        game.RunUntil(() => balls[0].Node.Position.Y < -4);
        Assert.Equal(3, balls.Count);
        game.WaitForNextLevel();
        Assert.Equal(1, LevelBehaviour.FailCount);

        game.Launch(2);
        game.Run(1.4);
        Assert.Empty(game.All<MultiplyBehaviour>());
    });

    sealed class Motor : IHapticOutput
    {
        public int Pulses { get; set; }

        /// <summary>
        /// Counts calls only, whatever their strength and duration, so a test can set Pulses to 0
        /// and see what follows.
        /// </summary>
        public void Vibrate(float lowFrequency, float highFrequency, TimeSpan duration) => Pulses++;

        public void Stop() { }
    }
}
