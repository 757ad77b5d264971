/*
 * Checks the walls that change or move: breakable walls, goo, doors with a plate, shutters with a
 * tripwire, and walls carried by movers. The tests launch the ball with MechanicPlay.Launch and
 * use a change in the sign of its vertical speed to tell when it has bounced. Where the whole
 * motion matters, Record notes the place and velocity at each physics step, and the list is
 * searched after the run.
 */
using static Slingpop.Tests.MechanicPlay;

namespace Slingpop.Tests;

public class WallMechanicTests
{
    [Fact]
    public void A_breakable_wall_cracks_with_each_hit_and_the_last_still_bounces() => Play.Fresh(With("""
        { "kind": "breakable", "points": [[-9, -3.5], [9, -3.5]], "hits": 3 },
        { "kind": "wall", "points": [[-9, -5.7], [9, -5.7]] }
        """), static game =>
    {
        var ball = game.Launch(1);
        var wall = game.All<BreakableWallBehaviour>().Single();
        var looks = new List<Sprite?>();
        // The ball bounces between the breakable wall and the solid one below it until the third
        // hit removes the first. The check on the level ends the loop should the attempt be over
        // sooner.
        for (; wall.IsRunning && game.Level().IsRunning; game.Step())
            looks.Add(wall.Cracks[0].Sprite);

        Assert.Equal(Enumerable.Range(1, 3).Select(n => Sprite.Get($"pieces/crack-{n}")), looks.Distinct());
        // Read right after the wall went, so the hit that broke it must also have sent the ball
        // down. Only the next rise gets through.
        Assert.True(ball.Velocity.Y < 0);
        game.RunUntil(() => ball.Node.Position.Y > -3.4f, limit: 1);
    });

    [Fact]
    public void Goo_stops_every_ball_that_touches_it_and_a_ball_that_lies_on_it_waits_for_the_restart() => Play.Fresh(With(
        """{ "kind": "goo", "points": [[-4, 2], [4, 2]] }, { "kind": "multiplier", "at": [0, -2] }""",
        """{ "kind": "goo", "points": [[-4, -7], [4, -7]] }"""), static game =>
    {
        game.Launch(1);
        game.RunUntil(() => BallManager.Instance.Balls.Count == 3);
        var flights = BallManager.Instance.Balls.Select(ball => ball.Rigidbody.Record()).ToList();
        game.WaitForNextLevel();
        // A ball that bounced would go from rising straight to falling. Here the first step that
        // no longer rises must have no speed at all.
        Assert.All(flights, steps => Assert.Equal(Vector2.Zero, steps.First(step => step.Velocity.Y <= 0).Velocity));

        var failsBefore = LevelBehaviour.FailCount;
        var lying = game.Launch(2, angle: 270).Record();
        game.Run(5);
        // Thrown downwards, the ball comes to rest on top of the goo, 0.6 above its line at y =
        // -7, and the attempt neither ends nor fails by itself.
        AssertNear(new(0, -6.4f), lying[^1].At, 0.05f);
        Assert.True(game.Level().IsRunning);
        Assert.Equal(failsBefore, LevelBehaviour.FailCount);

        game.Tap("RestartButton");
        Assert.Equal(failsBefore + 1, LevelBehaviour.FailCount);
    });

    [Fact]
    public void A_plate_slides_both_halves_of_its_door_after_the_delay() => Play.Fresh(With("""
        { "kind": "door", "points": [[-2, 5], [-0.2, 5]], "mirror": true, "slide": [-2, 0], "delay": 0.3, "duration": 0.3,
          "plate": [0, 3], "plateAngle": 270 }
        """), static game =>
    {
        var ball = game.Launch(1);
        IEnumerable<float> Shifts() => game.All<SlidingWall>().Select(door => door.Node.Position.X);
        // The ball turns back when it hits the plate, which starts the delay.
        game.RunUntil(() => ball.Velocity.Y < 0);
        game.Run(0.25);
        Assert.Equal([0, 0], Shifts());
        // 0.25 + 0.45 = 0.7 seconds have passed since the hit, more than the 0.3 of delay and 0.3
        // of sliding, so both halves are fully open, the mirrored one the opposite way.
        game.Run(0.45);
        Assert.Equal([-2, 2], Shifts());
        Assert.Equal(-1.31f, game.Level().Node.Subtree().Single(node => node.Name == "Button").LocalPosition.Y, 3);
    });

    [Fact]
    public void A_tripwire_opens_the_way_ahead_and_shuts_the_way_back() => Play.Fresh(With("""
        { "kind": "shutter", "points": [[-1, -2], [1, -2]], "slide": [3, 0], "wire": [[-1, 0], [1, 0]],
          "opens": [[-2, 3], [2, 3]] },
        { "kind": "balloons", "at": [0, 5] }
        """), static game =>
    {
        var ball = game.Launch(1);
        game.RunUntil(() => ball.Velocity.Y < 0);
        // The balloon at y = 5 lies behind the wall at y = 3, so its pop shows that the wire at y
        // = 0 opened the way.
        Assert.Equal(1, game.Popped());
        game.RunUntil(() => ball.Velocity.Y > 0, limit: 2);
        // The ball passed y = -2 on its way up, but now turns just above it, so the shutter has
        // closed behind it.
        Assert.InRange(ball.Node.Position.Y, -1.5, -1);
    });

    [Fact]
    public void Movers_and_rotators_carry_their_pieces_by_the_clock_and_stay_solid() => Play.Fresh(With("""
        { "kind": "mover", "range": [-1, 2], "speed": 2, "pieces": [{ "kind": "wall", "points": [[-4, 0], [4, 0]] }] },
        { "kind": "rotator", "at": [0, 5], "period": 4, "clockwise": true, "pieces": [{ "kind": "balloons", "at": [2, 5] }] }
        """), static game =>
    {
        // Recording has to begin as soon as the level exists, because the step numbers below count
        // from the start of the motion.
        game.RunUntil(() => InGameController.Instance.CurrentLevel is not null);
        var balloon = game.All<BalloonBehaviour>()[0];
        var orbit = balloon.Rigidbody.Record();
        var shuttle = game.All<PlatformPartMovementBehaviour>()[0].Node.Get<Rigidbody>().Record();
        game.Run(3.1);
        // Fifty steps are one second. At speed 2 the wall is at 2 after 1 s, back at 0 after 2 s,
        // at -1 after 2.5 s and at 0 again after 3 s.
        Assert.Equal([2, 0, -1, 0], new[] { 49, 99, 124, 149 }.Select(step => Math.Round(shuttle[step].At.X, 3)));
        // A quarter of the 4 second period takes the balloon clockwise from (2, 5) to (0, 3),
        // while its own angle stays 0.
        AssertNear(new(0, 3), orbit[49].At);
        Assert.Equal(0, balloon.Node.Angle, 2);

        var flight = game.Launch(1).Record();
        game.WaitForNextLevel();
        Assert.InRange(flight.Max(step => step.At.Y), -1, -0.5);
    });
}
