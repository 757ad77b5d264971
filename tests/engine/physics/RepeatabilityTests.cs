using Slingpop.Engine.Physics;
using static Slingpop.Tests.PhysicsProps;

namespace Slingpop.Tests;

public class RepeatabilityTests
{
    [Fact]
    public void A_throw_repeats_exactly_after_other_levels_and_in_parallel_runs()
    {
        var runs = new List<Vector2>[4];
        Parallel.For(0, runs.Length, earlierLevels => runs[earlierLevels] = PathAfter(earlierLevels));
        Assert.All(runs, run => Assert.Equal(runs[0], run));
    }

    [Fact]
    public void A_steady_step_makes_no_garbage() => Play.Empty(static _ =>
    {
        Scene.Add(Level(throwAngle: 70));
        StepPhysics(3000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepPhysics(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    static List<Vector2> PathAfter(int earlierLevels)
    {
        var path = new List<Vector2>();
        Play.Empty(game =>
        {
            for (var i = 0; i < earlierLevels; i++)
            {
                var earlier = Scene.Add(Level(throwAngle: 30 * i));
                game.Step(61 + i);
                earlier.Destroy();
                game.Step();
            }

            var ball = Scene.Add(Level(throwAngle: 70)).Children[^1];
            for (var frame = 0; frame < 600; frame++)
            {
                game.Step();
                path.Add(ball.PositionXY);
            }
        });
        return path;
    }

    static Node Level(float throwAngle)
    {
        var level = new Node("Level").With(RingWall(5, 150));
        for (var i = 0; i < 80; i++)
        {
            var trigger = new CircleCollider(0.3f) { IsTrigger = true };
            level.Add(Prop("Balloon", i * 0.05f * Vectors.Direction(i * 137), new Rigidbody { IsKinematic = true }, trigger));
        }
        for (var i = 0; i < 4; i++)
            level.Add(Prop("Crate", new Vector2(i - 2, -3), new Rigidbody(), new BoxCollider(new Vector2(0.6f))));
        level.AddBall(Vector2.Zero, 15 * Vectors.Direction(throwAngle), gravityScale: 1);
        return level;
    }
}
