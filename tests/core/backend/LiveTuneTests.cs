/*
 * Checks how the quality setting is chosen, measured and reported, and how it scales the
 * rendering. Each test scripts the server's registration reply with live tuning on, starts the
 * backend alone and then plays frames of a chosen length through RunAt. The results are read from
 * Screen.RenderScale, Prefs and the requests that the server received.
 */
using TavrinGM;

namespace Slingpop.Tests;

public class LiveTuneTests
{
    const string TuningOn = """{ "liveTuneEnabled": true }""";

    /// <summary>
    /// With -1 stored and no setting in the reply, the frame rate decides: 40 gives 7. A reply of
    /// "4" wins over a measured 60, but "high" is no number and leaves the choice to the
    /// measurement. A stored 0 wins over the reply's 4 and is raised to 1.
    /// </summary>
    [Theory]
    [InlineData("{}", -1, 60, 10)]
    [InlineData("{}", -1, 50, 10)]
    [InlineData("{}", -1, 40, 7)]
    [InlineData("""{ "qualitySetting": "high" }""", -1, 20, 4)]
    [InlineData("""{ "qualitySetting": "4" }""", -1, 60, 4)]
    [InlineData("""{ "qualitySetting": 4 }""", 0, 60, 1)]
    public void The_stored_setting_goes_before_the_backends_and_that_before_a_measurement(
        string reply, int stored, int fps, int setting) =>
        Play.Scripted(BackendAlone.Options, (game, server) =>
        {
            server["/initialize"] = ScriptedReply.Registration(reply, TuningOn);
            Prefs.SetInt("qualitySetting", stored);
            game.StartBackend();

            RunAt(game, fps, seconds: 5);

            // Setting 10 gives a scale of 18/18 = 1, setting 7 gives 15/18 and setting 1 gives
            // 9/18, half the resolution.
            Assert.Equal((setting + 8) / 18f, Screen.RenderScale);
        });

    [Fact]
    public void A_window_that_is_held_back_or_hitches_once_is_not_blurred() =>
        Play.Scripted(BackendAlone.Options, static (game, server) =>
        {
            server["/initialize"] = ScriptedReply.Registration(gameSettings: TuningOn);
            game.StartBackend();
            game.Run(0.5);

            // The slow frames fall within the pause, 100 of them at 0.2 seconds each. After it
            // comes a single frame of one second, the hitch.
            App.SetPaused(true);
            RunAt(game, fps: 5, seconds: 20);
            App.SetPaused(false);
            RunAt(game, fps: 1, seconds: 1);
            game.Run(5);

            Assert.Equal(1, Screen.RenderScale);
        });

    /// <summary>
    /// In the third case 28 frames a second lower the setting to 5, 59 raise it to 8, and 56 leave
    /// it there. In the fourth, the move to 8 is followed by a lower rate, 43, and the setting
    /// returns to 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { 58 }, new int[0], 10)]
    [InlineData(new[] { 40, 41 }, new[] { 7 }, 7)]
    [InlineData(new[] { 28, 59, 56 }, new[] { 5, 8 }, 8)]
    [InlineData(new[] { 48, 43 }, new[] { 8, 10 }, 10)]
    [InlineData(new[] { 48, 33, 34 }, new[] { 8, 9 }, 9)]
    [InlineData(new[] { 18, 28 }, new[] { 6 }, 6)]
    public void Snapshots_move_the_setting_until_it_settles_and_is_reported(int[] frameRates, int[] moves, int final) =>
        Play.Scripted(BackendAlone.Options, (game, server) =>
        {
            server["/initialize"] = ScriptedReply.Registration(gameSettings: TuningOn);
            game.StartBackend();
            game.Run(3);
            List<int> applied = [];
            // Subscribed only after the first seconds, so that a setting applied during the start
            // does not count as a move.
            TavGm.LiveTune.QualitySettingsApplied += applied.Add;

            foreach (var fps in frameRates)
            {
                TavGm.LiveTune.TakeSnapshot(duration: 1);
                RunAt(game, fps, seconds: 2);
                TavGm.LiveTune.ApplyResult();
            }
            game.Run(1);

            Assert.Equal(moves, applied);
            Assert.Equal(final, Prefs.GetInt("qualitySetting"));
            // One report for the whole run, however many snapshots led to it.
            var report = Assert.Single(server.Received("/performance"));
            Assert.Equal(["deviceModel", "deviceOs", "qualitySetting", "initialFps", "finalFps"], report.Names.Skip(3));
            Assert.Equal($"{final}", report["qualitySetting"]);
        });

    /// <summary>
    /// Plays fps * seconds frames of 1/fps seconds each. Step accounts for FrameTime itself, so
    /// only the rest is added to the clock beforehand.
    /// </summary>
    static void RunAt(GameDriver game, int fps, int seconds)
    {
        for (var frame = 0; frame < fps * seconds; frame++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(1.0 / fps) - GameDriver.FrameTime);
            game.Step();
        }
    }
}
