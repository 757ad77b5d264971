/*
 * Checks the effects laid over the game: the crossfade, notifications and confetti. The first two
 * use the screen rig's shared controllers, the last builds its own layer in an empty scene.
 * `game.Run` moves time on, and callbacks record what happened on the way.
 */
using Slingpop.Content;

namespace Slingpop.Tests;

public class PresentationTests
{
    [Fact]
    public void The_crossfade_runs_on_real_time_and_takes_taps_only_while_covering() => ScreenRig.Play(static game =>
    {
        // Alpha starts at 0, so reading 1 later also proves that the callback ran.
        var (fade, alphaWhenCovered) = (CrossfadeBehaviour.Instance, 0f);
        Time.Scale = 0;
        fade.BeginTransition(() => alphaWhenCovered = fade.Image.Color.A);
        game.Run(0.25);
        Assert.Equal(1, alphaWhenCovered);
        Assert.Same(fade.Node, Canvases.NodeAt(Screen.Center));

        fade.EndTransition();
        // Taps pass from the moment uncovering begins, although the node stays active until the
        // fade is over.
        Assert.Null(Canvases.NodeAt(Screen.Center));
        game.Run(0.35);
        Assert.False(fade.Node.IsActive);
    });

    [Fact]
    public void A_transition_begun_over_another_finishes_that_one_and_stays_covered() => ScreenRig.Play(static game =>
    {
        var (fade, covered) = (CrossfadeBehaviour.Instance, 0);
        // The first callback starts uncovering, with its own count at the end. The second call
        // must bring both to an end before covering again: one count from each gives 2, and
        // nothing is left to uncover the screen.
        fade.BeginTransition(() => fade.EndTransition(() => covered++));
        fade.BeginTransition(() => covered++);
        game.Run(1);
        Assert.Equal((2, true, 1), (covered, fade.Node.IsActive, fade.Image.Color.A));
    });

    [Fact]
    public void A_notification_rises_and_goes_and_an_empty_one_never_shows() => ScreenRig.Play(static game =>
    {
        var notifications = NotificationController.Instance;
        notifications.ThrowNotification("", 1);
        notifications.ThrowNotification("No Chance!", 1);
        game.Run(0.9);
        // A single child shows that the empty text made no node; 0.9 of the 1 second has passed.
        Assert.InRange(Assert.Single(notifications.Node.Children).Position.Y, 1200, 1260);
        game.Run(0.2);
        Assert.Empty(notifications.Node.Children);
    });

    [Fact]
    public void Confetti_fires_only_while_shown_and_a_second_launch_starts_it_over() => Play.Empty(static game =>
    {
        var (layer, ends) = (Scene.Add(Confetti.Build()), 0);
        ConfettiBehaviour.LaunchEnd += () => ends++;
        Assert.False(ConfettiBehaviour.SceneHasConfetti);

        layer.IsActive = true;
        ConfettiBehaviour.Launch();
        Assert.Equal([true, true, false], layer.FindAllInChildren<ParticleEmitter>().Select(emitter => emitter.IsPlaying));
        game.Run(1);
        // One second into the first launch, the restart must drop that launch's end, or `ends`
        // would be 2.
        ConfettiBehaviour.Launch();
        game.Run(5);
        Assert.Equal(1, ends);
    });
}
