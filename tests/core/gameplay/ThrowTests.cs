/*
 * Checks the ball's throw, flight and bounces by driving a game frame by frame. Apart from the
 * bounce formula, which is called directly, a test starts its own game through Play.Fresh on small
 * levels from TestLevels, then aims, throws and presses through the GameDriver and reads the ball,
 * the panels and the static game state. The frame rate tests play one scenario twice and compare
 * the results, reloading the level so that both runs begin alike. HitLog, hung on the ball's node,
 * records where and how fast it bounces.
 */
using static Slingpop.Tests.TestLevels;

namespace Slingpop.Tests;

public class ThrowTests
{
    /// <summary>
    /// Each component of the direction is multiplied by 8 but kept at least 4 in size, so 0.3 gives
    /// 4 instead of 2.4, and 0 counts as positive. Breaking a pattern takes a third of that: -0.6 *
    /// 8 / 3 = -1.6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 8, 4)]
    [InlineData(0.3f, -0.95f, false, 4, -7.6f)]
    [InlineData(-0.6f, 0.75f, true, -1.6f, 2)]
    public void A_bounce_has_a_fixed_speed_off_the_axes(float x, float y, bool breaksPattern, float outX, float outY) =>
        Assert.Equal(0, Vector2.Distance(new(outX, outY), BallBounce.Velocity(new(x, y), breaksPattern)), 4);

    [Fact]
    public void A_pull_throws_by_its_square_unless_it_is_short_or_interrupted() => Play.Fresh(Playing([Column]), static game =>
    {
        game.WaitForLevel();
        var speeds = new List<float>();
        BallInputController.OnBallReleased += () => speeds.Add(game.Ball().Rigidbody.Velocity.Length());

        // A pull of 0.54 is too short to throw, so the ball returns to rest and can be aimed again
        // at once.
        game.Throw(90, pull: 0.54f);
        game.Aim(90);
        Assert.True(InGamePanel.Find().RestartButton.Node.IsLive);
        // Losing the focus drops the pull, so the release that follows must throw nothing.
        App.SetFocus(false);
        game.Run(0.5);
        App.SetFocus(true);
        game.Release();
        Assert.Empty(speeds);
        Assert.Equal(new Vector2(0, -5), game.Ball().Node.PositionXY);
        Assert.False(InGamePanel.Find().RestartButton.Node.IsLive);

        foreach (var pull in new[] { 0.6f, 1 })
        {
            game.GoToLevel(1);
            game.Throw(30, pull);
            game.Run(0.3);
        }
        // 15 * 0.6² = 5.4 and 15 * 1² = 15. The speeds are taken inside the release event, before
        // the flight can change them.
        Assert.Equal([5.4, 15], speeds.Select(speed => Math.Round(speed, 2)));
    });

    [Fact]
    public void The_preview_lies_on_the_real_flight_and_stops_at_a_wall() => Play.Fresh(Playing([Column, Box]), static game =>
    {
        List<Vector2> Dots() =>
            [.. game.Level().Node.Subtree().Where(node => node is { Name: "Dot", IsLive: true }).Select(dot => dot.PositionXY)];

        game.WaitForLevel();
        game.Aim(60);
        var dots = Dots();
        // The same throw is really played, for one second, to get the points that the dots must
        // lie on.
        var path = PlainThrow.Play(game, "1", new(60), limit: 1).Paths[0];
        Assert.Equal(7, dots.Count);
        Assert.All(dots, dot => Assert.Contains(path, point => Vector2.Distance(point, dot) < 0.01f));

        game.GoToLevel(2);
        game.Aim(90);
        Assert.InRange(Dots().Max(dot => dot.Y), -3.5, -2);
    });

    [Fact]
    public void A_throw_takes_the_same_path_at_a_third_of_the_frame_rate() => Play.Fresh(Playing([Box]), static game =>
    {
        List<Vector2> Bounces(int framesAtOnce)
        {
            game.GoToLevel(1);
            var hits = game.Ball().Node.Add(new HitLog());
            game.Throw(70);
            // Step plays one frame itself, so the clock is moved on by the other framesAtOnce - 1
            // first: by nothing for 1, by two frames for 3.
            for (; hits.Points.Count < 10; game.Step())
                game.Clock.Advance(GameDriver.FrameTime * (framesAtOnce - 1));
            // One long frame can log several contacts, so the list may run past ten and is cut to
            // a length that both runs share.
            return hits.Points[..10];
        }

        Assert.Equal(Bounces(framesAtOnce: 1), Bounces(framesAtOnce: 3));
    });

    [Fact]
    public void A_drag_pulls_as_far_at_a_third_of_the_frame_rate() => Play.Fresh(Playing([Box]), static game =>
    {
        Vector2 Pull(int framesAtOnce)
        {
            game.GoToLevel(1);
            var rest = game.Ball().Node.PositionXY;
            game.Press(Screen.Center);
            for (var step = 1; step <= 4; step++)
            {
                game.Clock.Advance(GameDriver.FrameTime * (framesAtOnce - 1));
                game.MoveTo(Screen.Center + new Vector2(0, 30 * step));
            }
            // Measured before the release, which would let go of the ball.
            var pull = game.Ball().Node.PositionXY - rest;
            game.Release();
            return pull;
        }

        var pull = Pull(framesAtOnce: 1);
        // If the drag hardly moved the ball, the comparison below would pass without proving
        // anything.
        Assert.InRange(pull.Length(), 0.2f, 0.8f);
        Assert.Equal(pull, Pull(framesAtOnce: 3));
    });

    [Fact]
    public void Holding_freezes_the_ball_for_two_more_throws_and_no_third() => Play.Fresh(Playing([Box]), static game =>
    {
        game.WaitForLevel();
        game.Throw(70);
        // An attempt starts with two chances: the first hold leaves 1 and the second 0, and the
        // number of lit icons must agree.
        for (var chancesLeft = 1; chancesLeft >= 0; chancesLeft--)
        {
            game.Run(0.5);
            game.Press(Screen.Center);
            var frozenAt = game.Ball().Node.PositionXY;
            game.Run(0.5);
            Assert.Equal((frozenAt, chancesLeft), (game.Ball().Node.PositionXY, game.Ball().GetCurrentRethrowChance()));
            Assert.Equal(chancesLeft, Scene.FindAll<ChanceElement>().Count(chance => chance.CutterImage.Node.IsLive));
            game.Release();
            game.Throw(70);
        }

        game.Run(0.5);
        game.Press(Screen.Center);
        Assert.False(game.Ball().Rigidbody.IsKinematic);
        Assert.Contains("No Chance!", game.VisibleTexts());
        game.Release();

        InGameController.Instance.RefreshWithFail();
        game.WaitForLevel();
        game.Throw(70);
        game.Run(0.5);
        game.Press(Screen.Center);
        game.Run(0.5);
        // A new attempt has both chances back, so a single hold leaves one icon lit.
        Assert.Single(Scene.FindAll<ChanceElement>(), chance => chance.CutterImage.Node.IsLive);
    });

    [Fact]
    public void With_the_slow_mechanic_holding_brakes_the_ball_sideways_instead() =>
        Play.Fresh(Playing([Column], """ "isSlowMechanicActive": true, """), static game =>
        {
            game.WaitForLevel();
            game.Throw(70);
            game.Run(0.2);
            var (body, blade) = (game.Ball().Rigidbody, game.Ball().Node.FindInChildren<SpriteRenderer>()!);
            var before = body.Velocity.X;

            game.Press(Screen.Center);
            game.Step(11);
            // The sideways speed drops by 2 within these 11 frames, and the longer hold below
            // shows that it settles at 0.5 instead of zero.
            Assert.Equal(before - 2, body.Velocity.X, 2);
            game.Run(0.5);
            Assert.Equal(0.5f, body.Velocity.X, 2);
            Assert.True(blade.Color.G < 0.5f);
        });

    [Fact]
    public void The_loop_detector_finds_cycles_of_walls_and_weakens_one_bounce() => Play.Fresh(Playing([Box]), static game =>
    {
        game.WaitForLevel();
        var detections = 0;
        BallPatternDetector.PatternDetectedPropagation += () => detections++;
        foreach (var (walls, expected) in new[] { (1, 2), (2, 1), (3, 0), (4, 1), (5, 1), (7, 0) })
        {
            // Only the count starts again for each pair. The detector is not reset here, so a
            // round may begin with contacts of the one before, and the order of the pairs can
            // matter.
            detections = 0;
            for (var contact = 0; contact < 20; contact++)
                BallPatternDetector.Instance.AddContactPoint(contact % walls);
            Assert.Equal((walls, expected), (walls, detections));
        }

        var hits = game.Ball().Node.Add(new HitLog());
        game.Throw(70);
        game.RunUntil(() => hits.Speeds.Count == 2);
        // The patterns found above weaken the first bounce of the real ball and are then used up.
        // A full bounce is between 8 and √80 ≈ 8.9 fast, a weakened one a third of that, 2.7 to 3.
        Assert.InRange(hits.Speeds[0], 2.6, 3);
        Assert.InRange(hits.Speeds[1], 7.9, 9);
    });

    [Fact]
    public void A_long_throw_speeds_the_game_up_until_the_attempt_ends() => Play.Fresh(Playing([Box]), static game =>
    {
        game.WaitForLevel();
        game.Throw(70);
        game.Run(14.5);
        Assert.Equal(1, Time.Scale);
        game.Run(10);
        Assert.Equal(2, Time.Scale, 3);

        game.Tap("RestartButton");
        Assert.Equal((1, 1), (Time.Scale, LevelBehaviour.FailCount));

        game.WaitForLevel();
        game.Throw(70);
        game.RunUntil(() => Time.Scale > 1, limit: 20);
        // The button and a direct failure are two ways to end an attempt, and both must reset the
        // time scale at once, without another frame.
        InGameController.Instance.RefreshWithFail();
        Assert.Equal(1, Time.Scale);
    });

    sealed class HitLog : Component, IContactListener
    {
        public List<Vector2> Points { get; } = [];

        public List<float> Speeds { get; } = [];

        public void OnContact(Contact contact)
        {
            Points.Add(contact.Point);
            Speeds.Add(Node.Get<Rigidbody>().Velocity.Length());
        }
    }
}
