namespace Slingpop.Harness;

/// <summary>Plays one throw on a fresh copy of a level, with no rethrow and no powerup, and watches it to its end.</summary>
public static class PlainThrow
{
    // Closer together than the thinnest wall is thick, so that no wall can lie between two probes.
    const float ProbeSpacing = 0.15f;
    const float ProbeRadius = 0.01f;

    static readonly List<Collider> Probed = [];

    /// <summary>Switches off all that would help a throw, or come between two of them.</summary>
    public static PlayOptions Options { get; } = new()
    {
        Remote = """
            {
              "isBallRethrowMechanicActive": false, "isPowerupActive": false, "surpriseBoxEnabled": false, "leaderboardEnabled": false,
              "interstitialCooldown": 2000000000, "postponeInterstitialsOnFirstSession": 2000000000
            }
            """,
        Backend = """{ "gameSettings": { "trackProgress": false } }""",
    };

    /// <param name="limit">Game seconds after which the throw is given up.</param>
    public static ThrowOutcome Play(GameDriver game, string entry, Throw aim, double limit)
    {
        var level = game.LoadLevel(entry);
        var balloons = level.Node.FindAllInChildren<BalloonBehaviour>();
        var balls = BallManager.Instance.Balls;
        var paths = new Dictionary<BallController, List<Vector2>>();
        Vector2? insideWallAt = null;
        StarInfo? stars = null;

        game.Aim(aim.Angle, aim.Pull);
        var poppedEarly = level.BalloonCount < level.InitialBalloonCount;
        var start = Time.Game;
        LevelBehaviour.LevelCompleted += NoteStars;
        for (game.Release(); stars is null && level.IsRunning && Time.Game - start <= limit; game.Step())
            FollowBalls();
        LevelBehaviour.LevelCompleted -= NoteStars;

        return new ThrowOutcome(aim)
        {
            HasEnded = stars is not null || !level.IsRunning,
            IsPassed = stars is not null,
            Stars = stars ?? StarInfo.None,
            Seconds = Time.Game - start,
            Missed = [.. balloons.Where(balloon => !balloon.IsPopped).Select(balloon => balloon.Node.PositionXY)],
            Paths = [.. paths.Values],
            PoppedEarly = poppedEarly,
            InsideWallAt = insideWallAt,
        };

        void NoteStars(bool success) => stars = level.GetCurrentStarInformation();

        void FollowBalls()
        {
            foreach (var ball in balls.Where(ball => !ball.Rigidbody.IsKinematic))
            {
                var at = ball.Node.PositionXY;
                if (!paths.TryGetValue(ball, out var path))
                    paths[ball] = path = [at];
                insideWallAt ??= CrossesWall(path[^1], at) ? at : null;
                path.Add(at);
            }
        }
    }

    static bool CrossesWall(Vector2 from, Vector2 to)
    {
        var probes = (int)Math.Ceiling(Vector2.Distance(from, to) / ProbeSpacing);
        for (var i = 1; i <= probes; i++)
        {
            if (PhysicsScene.Main.OverlapCircle(Vector2.Lerp(from, to, (float)i / probes), ProbeRadius, Layers.Wall, Probed) > 0)
                return true;
        }
        return false;
    }
}
