namespace Slingpop.Tests;

/// <summary>Plays fixture levels, each with a few pieces, a ball at (0, -5) and one balloon that nothing reaches.</summary>
static class MechanicPlay
{
    const string FarBalloon = """{ "kind": "balloons", "at": [-30, 30] }""";

    public static PlayOptions With(params string[] levels) =>
        PlainThrow.Options with { Levels = [.. levels.Select(pieces => TestLevels.Of($"{pieces}, {FarBalloon}"))] };

    /// <summary>Loads the level anew and throws straight up, unless told otherwise.</summary>
    public static Rigidbody Launch(this GameDriver game, int level, float angle = 90, float pull = 1)
    {
        game.GoToLevel(level);
        game.Throw(angle, pull);
        var ball = game.Ball().Rigidbody;
        game.RunUntil(() => !ball.IsKinematic);
        return ball;
    }

    public static List<T> All<T>(this GameDriver game) where T : class => game.Level().Node.FindAllInChildren<T>();

    public static int Popped(this GameDriver game) => game.Level().InitialBalloonCount - game.Level().BalloonCount;

    /// <summary>The place and velocity that each physics step from now on begins with.</summary>
    public static List<(Vector2 At, Vector2 Velocity)> Record(this Rigidbody body) => body.Node.Add(new StepLog(body)).Steps;

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    sealed class StepLog(Rigidbody body) : Component, IFixedUpdatable
    {
        public List<(Vector2 At, Vector2 Velocity)> Steps { get; } = [];

        public void FixedUpdate() => Steps.Add((Node.PositionXY, body.Velocity));
    }
}
