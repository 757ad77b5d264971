/*
 * Checks that the same throw gives the same path to the last bit, whatever was played before it,
 * beside it or drawn during it. Level builds a crowded scene with the thrown ball as its last
 * child, PathAfter plays some other levels first and then records that ball for 600 frames, and
 * the tests compare the recorded paths.
 */
using Slingpop.Engine.Physics;
using static Slingpop.Tests.PhysicsProps;

namespace Slingpop.Tests;

public class RepeatabilityTests
{
    [Fact]
    public void A_throw_repeats_exactly_after_other_levels_and_in_parallel_runs()
    {
        var runs = new List<Vector2>[4];
        // The index doubles as the number of earlier levels, so run 0 is the plain one that the
        // others are compared with. The runs overlap in time, so each needs a Scene of its own.
        Parallel.For(0, runs.Length, earlierLevels => runs[earlierLevels] = PathAfter(earlierLevels));
        Assert.All(runs, run => Assert.Equal(runs[0], run));
    }

    [Fact]
    public void Drawing_shows_a_body_gliding_and_changes_nothing_of_its_flight()
    {
        List<float> drawn = [];
        List<Vector2> path = [];
        Play.Empty(game =>
        {
            Scene.Add(new Node("Camera").With(new Camera()));
            var ball = Scene.Add(Level(throwAngle: 70)).Children[^1];
            // Above the ring, whose radius is 5, it meets nothing and should move evenly.
            var glider = Scene.Root.AddBall(new Vector2(0, 7), new Vector2(0.6f, 0)).Node;
            glider.Add(new PositionRecorder(drawn));
            for (var frame = 0; frame < 120; frame++)
            {
                game.Step();
                game.Capture(width: 9, height: 16).Dispose();
                path.Add(ball.PositionXY);
            }
        });

        // Compared without tolerance against a run that was never drawn and had no glider.
        Assert.Equal(PathAfter(earlierLevels: 0).Take(path.Count), path);
        Assert.Equal(path.Count, drawn.Count);
        // A physics step moves the glider by 0.6 * 0.02 = 0.012, but a frame lasts 1/60 second, so
        // the drawn position must advance by 0.01 each time rather than follow the steps. The
        // first two drawings are left out.
        Assert.All(drawn.Skip(2).Zip(drawn.Skip(3)), pair => Assert.Equal(0.01f, pair.Second - pair.First, 1e-4f));
    }

    static List<Vector2> PathAfter(int earlierLevels)
    {
        var path = new List<Vector2>();
        Play.Empty(game =>
        {
            for (var i = 0; i < earlierLevels; i++)
            {
                var earlier = Scene.Add(Level(throwAngle: 30 * i));
                // A different length for each level brings the runs to the throw after different
                // amounts of time.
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
        // Must stay the last child added, because the tests find the ball with Children[^1].
        level.AddBall(Vector2.Zero, 15 * Vectors.Direction(throwAngle), gravityScale: 1);
        return level;
    }

    sealed class PositionRecorder(List<float> drawnAt) : Renderer
    {
        /// <summary>
        /// Paints nothing; it notes where the node stands at the moment of drawing, which may
        /// differ from where physics has it.
        /// </summary>
        protected override void Draw(Painter painter) => drawnAt.Add(Node.Position.X);
    }
}
