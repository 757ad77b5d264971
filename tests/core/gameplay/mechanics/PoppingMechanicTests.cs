/*
 * Checks the pieces that pop balloons or cut things: bombs, tough balloons, saws, thorns, ropes
 * and sharp blocks. Each test describes its levels as JSON pieces, launches the ball from (0, -5),
 * lets the game run for a set time or until an event, and then reads which balloons are popped.
 * MechanicPlay.With adds a far balloon to each level, which appears in the lists as a last,
 * unpopped entry and keeps a level from being won when its other balloons are gone.
 */
using static Slingpop.Tests.MechanicPlay;

namespace Slingpop.Tests;

public class PoppingMechanicTests
{
    [Fact]
    public void A_bomb_reaches_through_walls_and_is_one_hit_even_when_several_balls_set_it_off() => Play.Fresh(With("""
        { "kind": "multiplier", "at": [0, -3] }, { "kind": "bomb", "at": [0, 0], "radius": 3 },
        { "kind": "wall", "points": [[2, -1], [2, 1]] }, { "kind": "balloons", "points": [[3.3, 0], [3.3, 1.5]] },
        { "kind": "tough", "at": [-2.5, 0], "hits": 3 }
        """), static game =>
    {
        game.Launch(1);
        game.Run(0.7);
        Assert.Empty(game.All<BombBehaviour>());
        // The balloon at (3.3, 0) is popped although its centre lies outside the radius of 3, so
        // touching its edge is enough. The one at (3.3, 1.5) is about 3.6 away and survives,
        // followed by the tough and the far balloon.
        Assert.Equal([true, false, false, false], game.All<BalloonBehaviour>().Select(balloon => balloon.IsPopped));
        // The gate sends several balls at the bomb, yet the tough balloon goes from 3 to 2 only.
        Assert.Equal("2", game.All<MultipleHitBalloonBehaviour>()[0].Node.FindInChildren<Text>()?.Value);
    });

    [Fact]
    public void A_tough_balloon_counts_hits_at_one_moment_as_one_and_pops_at_its_last() => Play.Fresh(With(
        """{ "kind": "tough", "at": [0, 0], "hits": 2 }, { "kind": "multiplier", "at": [0, -3], "balls": 2 }""",
        """{ "kind": "tough", "at": [0, 0], "hits": 1 }"""), static game =>
    {
        game.Launch(1);
        game.Run(0.9);
        var balloon = game.All<MultipleHitBalloonBehaviour>()[0];
        // Two balls arrive together, and if both counted, the two hits would have popped the
        // balloon.
        Assert.Equal((0, "1"), (game.Popped(), balloon.Node.FindInChildren<Text>()?.Value));
        Assert.InRange(balloon.Node.Position.Y, 0.1, 1);

        game.Launch(2);
        game.Run(0.6);
        Assert.Equal(1, game.Popped());
    });

    [Fact]
    public void The_key_is_never_in_a_tough_balloon() => Play.Fresh(
        With("""{ "kind": "tough", "grid": { "centre": [0, 2], "columns": 6, "rows": 5, "spacing": 1.4 } }""") with
        {
            Remote = """{ "surpriseBoxEnabled": true }""",
        },
        static game =>
        {
            game.GoToLevel(2);
            // The grid holds 30 tough balloons against one plain one, so a random choice among all
            // would almost surely fail. IsType accepts no derived type, which rules out a tough
            // balloon.
            Assert.IsType<BalloonBehaviour>(Assert.Single(game.All<BalloonBehaviour>(), balloon => balloon.HasKey));
        });

    [Fact]
    public void Each_blade_cuts_only_what_it_says_and_a_cut_ball_is_one_failure() => Play.Fresh(With(
        """
        { "kind": "saw", "at": [0, 0] }, { "kind": "balloons", "at": [0, -3] },
        { "kind": "balloons", "at": [3, 0], "motion": "rise", "mirror": true },
        { "kind": "thorns", "points": [[4, 2], [2, 2]] }, { "kind": "thorns", "points": [[-2, 2], [-4, 2]], "cuts": "ball" }
        """,
        """{ "kind": "saw", "at": [0.3, 0], "mirror": true, "cuts": "both" }"""), static game =>
    {
        var ball = game.Launch(1);
        game.Run(2);
        Assert.True(ball.IsRunning);
        // In order: the balloon in the ball's way, the one that rises into the thorns on the
        // right, its mirror image that meets the thorns for balls only, and the far one.
        Assert.Equal([true, true, false, false], game.All<BalloonBehaviour>().Select(balloon => balloon.IsPopped));

        // Mirroring puts saws at x = 0.3 and -0.3, so the ball meets both at once but may fail and
        // leave remains only once.
        game.Launch(2);
        game.WaitForNextLevel(limit: 1);
        Assert.Equal(1, LevelBehaviour.FailCount);
        var remains = Assert.Single(Scene.FindAll<DeathEffectController>());
        game.RunUntil(() => remains.IsDestroyed, limit: 2);
    });

    [Fact]
    public void A_cut_ball_leaves_a_pool_that_grows_fades_and_goes() => Play.Fresh(With("""
        { "kind": "multiplier", "at": [0, -3], "balls": 2 }, { "kind": "saw", "at": [1, 0], "cuts": "ball" }
        """), static game =>
    {
        game.Launch(1);
        // The gate makes two balls and the saw cuts one, so the attempt is not over and the effect
        // can be followed in the same level.
        game.RunUntil(() => Scene.FindAll<DeathEffectController>().Count == 1);
        var effect = Scene.FindAll<DeathEffectController>()[0];
        var pool = effect.Node.Children[0].Get<SpriteRenderer>();
        var opacity = pool.Color.A;
        game.Ball().OnThrowReady(0);
        game.Run(0.5);
        Assert.InRange(pool.Node.LocalScale.X, 4, 7.5);
        Assert.Equal(opacity, pool.Color.A, 3);
        // Ten seconds in, the pool has lost at least half its opacity, and shortly afterwards the
        // whole effect is destroyed.
        game.Run(9.5);
        Assert.InRange(pool.Color.A, 0.01, opacity / 2);
        game.Run(0.6);
        Assert.True(effect.IsDestroyed);
    });

    [Fact]
    public void A_rope_holds_its_load_until_a_ball_cuts_it_in_the_middle() => Play.Fresh(With(
        """{ "kind": "rope", "at": [2, 4], "to": [2, -2] }, { "kind": "balloons", "points": [[2, -4], [2, -5], [2, -6]] }""",
        """{ "kind": "rope", "at": [2, -2], "to": [2, 4], "holds": "balloon" }, { "kind": "saw", "at": [2, 6] }"""),
        static game =>
        {
            foreach (var (level, balloons) in new[] { (1, 3), (2, 1) })
            {
                game.GoToLevel(level);
                game.Run(2);
                Assert.Equal(0, game.Popped());
                // From (0, -5) a straight line at 73 degrees reaches x = 2 at about y = 1.5.
                // Gravity lowers the path a little, so the ball meets the rope near its middle at
                // y = 1.
                game.Throw(73);
                var rope = game.All<Rope>().Single();
                game.RunUntil(() => rope.Elements[5].IsTorn, limit: 1);
                Assert.Single(rope.Elements, element => element.IsTorn);
                game.RunUntil(() => game.Popped() == balloons, limit: 2);
            }
        });

    [Fact]
    public void The_ball_knocks_loose_blocks_away_and_only_sharp_ones_pop_balloons() => Play.Fresh(With(
        """{ "kind": "blocks", "at": [0, -2], "floats": true, "sharp": true }, { "kind": "balloons", "at": [0, 2] }""",
        """{ "kind": "blocks", "at": [0, -2], "floats": true }, { "kind": "balloons", "at": [0, 2] }"""), static game =>
    {
        foreach (var (level, popped) in new[] { (1, 1), (2, 0) })
        {
            var ball = game.Launch(level);
            game.Run(0.45);
            // The ball is still below the balloon at y = 2 while the block has flown ahead, so a
            // pop can only be the block's doing.
            Assert.True(ball.Node.Position.Y < 1);
            Assert.True(game.All<FreePiecesBehaviour>()[0].Node.Children[0].Position.Y > 0);
            Assert.Equal(popped, game.Popped());
        }
    });
}
