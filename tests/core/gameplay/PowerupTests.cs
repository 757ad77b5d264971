/*
 * Plays small fixture levels to check the magnet and the darts: how they are offered, what they do
 * in flight and what remains afterwards. `Fixture` builds a one-level game around the given
 * pieces. The offer tests go through the popup and its video, while the others switch a powerup on
 * with `Grant` and then throw. Many checks rest on where the ball is at a given moment, so
 * positions, pulls and run times belong together and must be changed together.
 */
namespace Slingpop.Tests;

public class PowerupTests
{
    const float Up = 90;
    const float Down = 270;

    // The ball is thrown straight up from (0, -5), is at (0, 1.3) half a second later, and touches no balloon by itself.
    const string NearAndFar = """{ "kind": "balloons", "points": [[3, -2], [20, 20]] }""";

    [Fact]
    public void The_second_and_fifth_failure_each_offer_another_powerup_which_lasts_until_the_level_is_won() =>
        Play.Fresh(Fixture("""{ "kind": "balloons", "points": [[0, 6]] }"""), static game =>
        {
            game.WaitForLevel();
            var (offers, owned) = (new List<int>(), new List<int>());
            // Throwing down misses the balloon and fails the level. `owned` is noted after any
            // claim, so the second failure already counts 1 and the fifth 2.
            for (var failures = 1; failures <= 6; failures++)
            {
                game.Throw(Down);
                game.WaitForNextLevel();
                game.Run(0.5);
                if (Nav.Popup.ActivePopupView is PowerupPopup popup)
                {
                    offers.Add(failures);
                    var picture = Assert.Single(popup.PowerupUIEffects, effect => effect.IsActive);
                    Claim(game);
                    // The picture in the popup must match what the claim switches on.
                    Assert.True(picture.Name == "Magnet" ? IsOn<MagnetPowerup>() : IsOn<ProjectilePowerup>());
                }
                owned.Add(Scene.FindAll<BallPowerup>().Count);
            }
            Assert.Equal([2, 5], offers);
            Assert.Equal([0, 1, 1, 1, 2, 2], owned);

            // With both claimed, a further offer still finds one.
            Scene.FindAll<BallPowerupController>()[0].SelectRandomPowerup();

            // The balloon at (0, 6) is straight above the ball, so this throw wins, and winning
            // takes both powerups away.
            game.Throw(Up);
            game.Tap("RejectButton", limit: 20);
            game.WaitForNextLevel();
            Assert.False(IsOn<BallPowerup>());
        });

    [Fact]
    public void An_offer_grants_nothing_without_a_watched_video() => Play.Fresh(Fixture(NearAndFar), static game =>
    {
        game.WaitForLevel();
        // The same count as after a second failure, set before the level loads so that the offer
        // appears without playing two losing rounds.
        LevelBehaviour.FailCount = 2;
        game.GoToLevel(1);
        game.Tap("PowerupPopup/ClaimButton");
        game.AbortVideo();
        // After an aborted video the popup stays, and its button can be used for another try.
        Assert.True(game.WaitFor<PowerupPopup>().RewardedButtonBehaviour.IsInteractable);

        game.Tap("PowerupPopup/CloseButton");
        game.Run(0.5);
        Assert.False(IsOn<BallPowerup>() || IsOn<PowerupPopup>());
    });

    [Fact]
    public void The_magnet_draws_in_a_near_balloon_and_lets_go_while_the_ball_is_frozen() =>
        Play.Fresh(Fixture(NearAndFar), static game =>
        {
            Grant<MagnetPowerup>(game);
            var (near, far) = (Balloons(game)[0], Balloons(game)[1]);
            // Half a second before any throw: the magnet must not pull while the ball is still
            // waiting.
            game.Run(0.5);
            Assert.Equal(new Vector2(3, -2), near.Node.PositionXY);

            game.Throw(Up, pull: 0.7f);
            game.Run(0.5);
            // The balloon began at x = 3, so the range shows that it moved towards the ball
            // without reaching it.
            Assert.InRange(near.Node.Position.X, 1, 2.7f);

            // Pressing during the flight freezes the ball for a rethrow, and the pull must stop
            // with it.
            game.Press(Screen.Center);
            var frozenAt = near.Node.PositionXY;
            game.Run(0.5);
            Assert.Equal(frozenAt, near.Node.PositionXY);

            game.Release();
            game.Throw(Up, pull: 0.6f);
            game.Run(0.5);
            Assert.NotEqual(frozenAt, near.Node.PositionXY);
            Assert.Equal(new Vector2(20, 20), far.Node.PositionXY);
        });

    [Fact]
    public void Darts_pop_all_on_their_way_and_break_on_walls() => Play.Fresh(
        Fixture("""
            { "kind": "balloons", "points": [[-2, 1.9], [-4, 2.55], [4, 2.55]] },
            { "kind": "wall", "points": [[2.5, 0], [2.5, 4]] }
            """),
        static game =>
        {
            Grant<ProjectilePowerup>(game);
            game.Throw(Up);
            game.Run(0.5);
            Assert.False(IsOn<Projectile>());
            game.Run(0.9);
            // Five darts are 360 / 5 = 72 degrees apart. Adding 360 before the remainder turns an
            // angle of -72 into 288, and rounding first turns 359.7 into 0.
            Assert.Equal([0, 72, 144, 216, 288],
                Scene.FindAll<Projectile>().Select(dart => (int)MathF.Round(dart.Node.Angle + 360) % 360));
            Assert.Equal([true, true, false], Balloons(game).Select(balloon => balloon.IsPopped));
        });

    [Fact]
    public void The_ring_fires_again_until_a_rethrow_and_a_restart_leaves_nothing_behind() => Play.Fresh(
        Fixture(NearAndFar + """, { "kind": "wall", "points": [[-1, -7], [-1, 0], [1, 0], [1, -7], [-1, -7]] }"""),
        static game =>
        {
            Grant<MagnetPowerup>(game);
            Grant<ProjectilePowerup>(game);
            // Counted after both grants, so tweens that belong to the powerups themselves are part
            // of the baseline.
            var tweens = Tweens.ActiveCount;

            game.Throw(Up);
            game.Run(5.4);
            Assert.False(IsAnyDartFlying());
            // The second ring must come between 5.4 and 5.9 seconds after the throw.
            game.RunUntil(IsAnyDartFlying, limit: 0.5);

            game.Press(Screen.Center);
            // One second lets darts already in the air end, so the frames that follow test only
            // whether new ones are fired.
            game.Run(1);
            for (var frame = 0; frame < 360; frame++, game.Step())
                Assert.False(IsAnyDartFlying());
            game.Release();

            game.Throw(Up);
            // Restarting with darts in the air is the hard case: they, their tweens and any
            // changed time scale must all be gone.
            game.RunUntil(IsAnyDartFlying, limit: 1);
            game.Tap("RestartButton");
            game.WaitForNextLevel();
            game.Run(1);
            Assert.Empty(Scene.FindAll<Projectile>(includeInactive: true));
            Assert.Equal((tweens, 1f), (Tweens.ActiveCount, Time.Scale));
        });

    [Fact]
    public void Both_powerups_pass_to_the_main_ball_that_a_multiplier_gate_makes() => Play.Fresh(
        Fixture(NearAndFar + """, { "kind": "multiplier", "at": [0, -3], "balls": 3 }"""),
        static game =>
        {
            Grant<MagnetPowerup>(game);
            Grant<ProjectilePowerup>(game);
            var first = game.Ball();
            game.Throw(Up);
            // Stopping at the first frame with darts out keeps them close to the ball that fired
            // them, as the distance check needs.
            game.RunUntil(IsAnyDartFlying, limit: 1);

            var main = game.Ball().Node;
            Assert.NotSame(first.Node, main);
            Assert.Equal(2, main.Children.Count(child => child.Name.EndsWith("Badge")));
            Assert.All(Scene.FindAll<Projectile>().Select(dart => dart.Node).Append(game.WaitFor<MagnetPowerup>().Node),
                node => Assert.InRange(Vector2.Distance(node.PositionXY, main.PositionXY), 0, 0.5f));
        });

    [Fact]
    public void Darts_fired_just_after_a_multiplier_gate_fly_past_the_new_balls() => Play.Fresh(
        Fixture(NearAndFar + """, { "kind": "multiplier", "at": [0, 1], "balls": 3 }"""),
        static game =>
        {
            Grant<ProjectilePowerup>(game);
            game.Throw(Up);
            game.Run(0.75);
            Assert.Equal(5, Scene.FindAll<Projectile>().Count(dart => dart.Model.IsActive));
        });

    /// <summary>
    /// `pieces` is a comma-separated run of objects, so a caller can append more after
    /// `NearAndFar`. Rethrowing is switched on because the freeze tests need it, and the long delay
    /// keeps interstitials out of the play.
    /// </summary>
    static PlayOptions Fixture(string pieces) => new()
    {
        Levels = [$$"""{ "idea": "Fixture", "sky": "day", "difficulty": "easy", "ball": [0, -5], "pieces": [{{pieces}}] }"""],
        Remote = """
            { "isPowerupActive": true, "isBallRethrowMechanicActive": true, "postponeInterstitialsOnFirstSession": 3600 }
            """,
    };

    static bool IsOn<T>() where T : class => Scene.Find<T>() is not null;

    /// <summary>
    /// Looks at the model rather than the component, so a dart still in the scene with its model
    /// switched off does not count as flying.
    /// </summary>
    static bool IsAnyDartFlying() => Scene.FindAll<Projectile>().Any(dart => dart.Model.IsActive);

    static List<BalloonBehaviour> Balloons(GameDriver game) => game.Level().Node.FindAllInChildren<BalloonBehaviour>();

    /// <summary>
    /// The powerups are already in the level as inactive nodes; switching one on skips the offer
    /// and the video.
    /// </summary>
    static void Grant<T>(GameDriver game) where T : BallPowerup =>
        game.WaitForLevel().Node.FindAllInChildren<T>(includeInactive: true)[0].Node.IsActive = true;

    static void Claim(GameDriver game)
    {
        game.Tap("PowerupPopup/ClaimButton");
        game.WatchVideo();
        game.Run(1);
        Assert.False(IsOn<PowerupPopup>());
    }
}
