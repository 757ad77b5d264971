/*
 * Checks rules that hold across the mechanics, whatever pieces a level has. Courses packs many
 * kinds of piece into four levels, which one test restarts at many moments, comparing a census of
 * live objects before and after, and another plays at two frame rates, comparing the points that
 * BallTracer collects. The remaining tests build the examples of the level guide and follow the
 * highlights, lessons and hints that appear before a throw. MechanicPlay supplies the level
 * options and the launch helpers, and each test plays in a game of its own.
 */
using System.Reflection;
using Slingpop.Content;
using static Slingpop.Tests.MechanicPlay;

namespace Slingpop.Tests;

public class EveryMechanicTests
{
    // A throw straight up meets all of each level's pieces within a second.
    static readonly string[] Courses =
    [
        """
        { "kind": "multiplier", "at": [0, -3.5] }, { "kind": "wind", "at": [0, 0], "size": [4, 3], "angle": 80 },
        { "kind": "bomb", "at": [0, -0.5] }, { "kind": "tough", "at": [-0.7, 2], "hits": 3 },
        { "kind": "saw", "at": [1.7, 1], "cuts": "ball" }
        """,
        """
        { "kind": "shutter", "points": [[-3, -4], [3, -4]], "slide": [6, 0], "wire": [[-1, -2], [1, -2]] },
        { "kind": "rope", "at": [-2, -1], "to": [2, -1] }, { "kind": "gravity", "at": [0, 1], "angle": 180 },
        { "kind": "door", "points": [[-4, -1], [-4, 2]], "slide": [2, 0], "plate": [0, 3], "plateAngle": 270 }
        """,
        """
        { "kind": "booster", "at": [0, -3] }, { "kind": "blocks", "at": [0.5, -1.5], "floats": true },
        { "kind": "breakable", "points": [[-4, 1], [4, 1]] }, { "kind": "goo", "points": [[-6, -6], [6, -7]] }
        """,
        """{ "kind": "spring", "at": [0, 0], "angle": 265 }, { "kind": "wall", "points": [[-3, -7], [3, -7]] }""",
    ];

    [Fact]
    public void Restarting_or_ending_at_any_moment_leaves_nothing_behind() => Play.Fresh(With(Courses), static game =>
    {
        (int Tweens, int Routines, int Nodes, int Subscribers, int Balls, float Scale) Census()
        {
            // Both counts are taken on level 1 after two seconds, so that they compare the same
            // state of play and leftovers are the only difference.
            game.GoToLevel(1);
            game.Run(2);
            var nodes = Scene.FindAll<ParticleEmitter>().Count + Scene.FindAll<Rigidbody>().Count;
            var balls = Scene.FindAll<BallController>().Count;
            return (Tweens.ActiveCount, RoutineRunner.RunningCount, nodes, Subscribers(), balls, Time.Scale);
        }

        // Some of the session's own timers start late, and then run for good.
        game.WaitForLevel();
        game.Run(90);
        var before = Census();
        for (var level = 1; level <= Courses.Length; level++)
        {
            // Sixteen moments for each level, 4, 9, 14 and so on up to 79 frames after the launch,
            // so that restarts fall before, during and after the ball meets the pieces.
            for (var frames = 4; frames < 80; frames += 5)
            {
                game.Launch(level);
                // Kept from before the frames are played, because the attempt may end during them.
                var attempt = game.Level();
                game.Step(frames);
                // The step of 5 makes the frame counts alternately even and odd, so both kinds of
                // restart are tried on each level. A failure is reported only for an attempt that
                // is still running.
                if (frames % 2 == 0 || !attempt.IsRunning)
                    InGameController.Instance.RefreshGame();
                else
                    InGameController.Instance.RefreshWithFail();
                game.WaitForLevel();
            }
        }
        Assert.Equal(before, Census());
    });

    [Fact]
    public void A_throw_takes_the_same_path_at_a_third_of_the_frame_rate() => Play.Fresh(With(Courses), static game =>
    {
        const int Steps = 50;

        // A swinging rope is left out: where it is depends on when the throw is made.
        List<Vector2> Path(int level, int framesAtOnce)
        {
            game.GoToLevel(level);
            game.All<Rope>().ForEach(rope => rope.Node.Parent?.IsActive = false);
            var tracer = game.Level().Node.Add(new BallTracer());
            game.Throw(90);
            // Stops early if the level ends, since the tracer on its node then stops too. A long
            // frame can hold several physics steps, hence the cut to the same number below.
            for (; tracer.Points.Count < Steps && tracer.IsRunning; game.Step())
                game.Clock.Advance(GameDriver.FrameTime * (framesAtOnce - 1));
            return [.. tracer.Points.Take(Steps)];
        }

        for (var level = 1; level <= Courses.Length; level++)
            Assert.Equal(Path(level, framesAtOnce: 1), Path(level, framesAtOnce: 3));
    });

    [Fact]
    public void Each_example_of_the_guide_builds_and_tells_the_catalogue_its_mechanics_even_when_carried()
    {
        var guide = File.ReadAllLines(Path.Combine(LevelFolder.ShippedDirectory, "README.md"));
        var examples = guide.Where(line => line.StartsWith("{ \"kind\"", StringComparison.Ordinal)).ToArray();
        // Splitting at the quotes puts the kind at index 3: { "kind": "saw" gives "{ ", "kind", ":
        // " and "saw". Comparing sorted lists demands exactly one example for each kind, so a
        // missing one and a repeated one both fail.
        Assert.Equal(LevelFormat.PieceKinds.Keys.Order(), examples.Select(line => line.Split('"')[3]).Order());

        var count = examples.Length;
        // Each example becomes a level of its own inside a mover, so the level numbers follow the
        // order of the examples, and a catalogue that overlooked nested pieces would fail.
        Play.Fresh(With([.. examples.Select(piece => $$"""{ "kind": "mover", "pieces": [{{piece}}] }""")]), game =>
        {
            game.WaitForLevel();
            for (var entry = 1; entry <= count; entry++)
            {
                var level = Assert.IsType<LevelAsset>(game.Levels.Load($"{entry}"));
                // A highlightable part that is no MechanicBaseBehaviour is counted as a tough
                // balloon. Another such part would need a case of its own here.
                var built = level.Build().Node.FindAllInChildren<IHighlightable>()
                    .Select(part => (part as MechanicBaseBehaviour)?.MechanicType ?? MechanicType.MultipleHitBalloon);
                Assert.Equal(built.Distinct().Order(), level.Mechanics.Order());
            }
        });
    }

    [Fact]
    public void An_introduced_mechanic_pulses_until_the_throw_and_then_has_its_own_colours_again_but_zones_and_ropes_never_pulse() => Play.Fresh(
        TestLevels.Playing([TestLevels.Column, TestLevels.Of(
            """
            { "kind": "blocks", "at": [4, 0], "points": [[4, 2]], "floats": true }, { "kind": "tough", "at": [-4, 0] },
            { "kind": "gravity", "at": [4, 6] }, { "kind": "rope", "at": [-4, 7], "to": [-4, 4], "holds": "block" }
            """,
            """ "introduces": { "mechanics": ["freePieces"], "text": "Blocks" }, """)]),
        static game =>
        {
            game.WaitForLevel();
            // The level is chosen by the player's progress, so a refresh is needed to load the
            // second one. CurrentLevel is null until that is done.
            PlayerData.Instance.PlayerLevel = 2;
            InGameController.Instance.RefreshGame();
            game.RunUntil(() => InGameController.Instance.CurrentLevel is not null);
            var renderers = game.All<IHighlightable>().Cast<Component>()
                .SelectMany(part => part.Node.FindAllInChildren<Renderer>()).Distinct().ToList();
            // The colours must be noted as soon as the level is there, since a moment later the
            // pulse has changed them.
            var own = renderers.ConvertAll(renderer => renderer.Color);

            game.Run(0.7);
            // The blocks and the tough balloon pulse; a gravity zone and a rope have no highlight.
            var pulsing = renderers.Where((renderer, i) => renderer.Color != own[i]).ToList();
            Assert.Equal(3, pulsing.Count);
            Assert.All(pulsing, renderer =>
                Assert.True(renderer.Node.Find<GravityZoneBehaviour>() is null && renderer.Node.Find<RopeBehaviour>() is null));
            game.Throw(90);
            game.Run(0.7);
            // Compared exactly and in order, so a colour left partway through a pulse fails.
            Assert.Equal(own, renderers.Select(renderer => renderer.Color));
        });

    [Fact]
    public void A_throw_before_the_lesson_shows_marks_it_given_yet_it_shows_until_the_next_throw() => OnALessonLevel(
        static game =>
        {
            // Calls the level's handler directly, so the lesson is marked as given while no ball
            // flies and the level goes on.
            game.Level().OnBallReleased();
            Assert.True(PlayerData.Instance.MechanicIntroductionTutorialDict[MechanicType.FreePieces]);
            Assert.DoesNotContain("Blocks", game.VisibleTexts());

            game.Run(0.5);
            Assert.Contains("Blocks", game.VisibleTexts());
            game.Throw(90);
            game.Run(0.5);
            Assert.DoesNotContain("Blocks", game.VisibleTexts());
        });

    [Fact]
    public void A_lesson_that_is_skipped_is_gone_from_the_result() => OnALessonLevel(
        static game =>
        {
            game.Run(0.5);
            Assert.Contains("Blocks", game.VisibleTexts());

            // The skip comes while the text is on screen, so the result panel has to appear
            // without it.
            game.Level().CompleteLevelWithSkip();
            game.Run(1.5);
            Assert.IsType<GameOverPanel>(Nav.Panel.ActivePanelView);
            Assert.DoesNotContain("Blocks", game.VisibleTexts());
        });

    // The second level introduces the blocks with the line "Blocks"; the check starts as it is loaded.
    static void OnALessonLevel(Action<GameDriver> check) => Play.Fresh(
        TestLevels.Playing([TestLevels.Column, TestLevels.Of(
            """{ "kind": "blocks", "at": [4, 0], "points": [[4, 2]] }, { "kind": "balloons", "at": [-4, 6] }""",
            """ "introduces": { "mechanics": ["freePieces"], "text": "Blocks" }, """)]),
        game =>
        {
            game.WaitForLevel();
            PlayerData.Instance.PlayerLevel = 2;
            InGameController.Instance.RefreshGame();
            game.RunUntil(() => InGameController.Instance.CurrentLevel is not null);
            check(game);
        });

    [Fact]
    public void A_hint_shows_until_the_throw() => Play.Fresh(
        With("""{ "kind": "hint", "at": [4, 0], "text": "Here" }"""), static game =>
    {
        game.WaitForLevel();
        Assert.Equal("Here", Assert.Single(game.All<Text>()).Value);
        // Launch loads the level anew, hint included, and returns once the ball flies, so the text
        // must be gone by then.
        game.Launch(1);
        Assert.Empty(game.All<Text>());
    });

    /// <summary>
    /// Counts the handlers on the public static events of the game's assembly. An event declared
    /// without accessors keeps its delegate in a private static field of the same name, which is
    /// null while nobody listens. An event with no such field counts as 0. Open generic types are
    /// skipped because their static fields cannot be read.
    /// </summary>
    static int Subscribers() => (
        from type in typeof(LevelBehaviour).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from announcement in type.GetEvents(BindingFlags.Public | BindingFlags.Static)
        let handlers = type.GetField(announcement.Name, BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) as Delegate
        select handlers?.GetInvocationList().Length ?? 0).Sum();

    sealed class BallTracer : Component, IFixedUpdatable
    {
        public List<Vector2> Points { get; } = [];

        /// <summary>
        /// Adds up the positions of all balls, so the order of the list does not matter, while a
        /// ball gained or lost shows in the sum. Nothing is recorded while there is no ball or the
        /// first one is still held, so the first point belongs to the flight.
        /// </summary>
        public void FixedUpdate()
        {
            if (BallManager.Instance.Balls is [{ Rigidbody.IsKinematic: false }, ..] balls)
                Points.Add(balls.Aggregate(Vector2.Zero, (sum, ball) => sum + ball.Node.PositionXY));
        }
    }
}
