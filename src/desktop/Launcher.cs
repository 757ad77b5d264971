using System.Runtime;
using Slingpop.Content;
using Slingpop.Game;
using TavrinUtils;

namespace Slingpop.Desktop;

/// <summary>
/// Starts the game in its window. The art, the skins, the player's stats, the save file, the session and the window get
/// ready side by side.
/// </summary>
static class Launcher
{
    // What the last start compiled, which the next one compiles ahead on other cores.
    const string CompiledAtStart = "compiled-at-start";

    public static void Run(Flags flags)
    {
        CompileAheadOnOtherCores(flags.DataDirectory);
        ConsoleLog.Attach(everything: flags.IsDeveloperMode);
        Sprite.PreloadAll(firstFolder: "sky", MainScene.FirstArt);
        Text.PrepareSoon();
        SkinFolder.PreloadShipped();
        Prefs.PrepareSoon();
        PlayerStats.Prepare(static () => PlayerData.Stats);
        using var signals = new QuitSignals();

        // Settings and SDL's video set-up take some 30 ms each, and neither needs the other.
        var reading = Task.Run(() => SettingsReader.FromFile(flags.SettingsFile));
        var opening = reading.ContinueWith(
            read => new GameSession(new SessionOptions(flags.DataDirectory, read.GetAwaiter().GetResult())
            {
                IsDeveloperMode = flags.IsDeveloperMode,
                BackendUrl = flags.BackendUrl,
            }),
            TaskScheduler.Default);

        using var video = OpenVideo(reading);
        var settings = reading.GetAwaiter().GetResult();
        using var window = GameWindow.Open(flags.Size ?? VideoSystem.FittedWindowSize(), settings.Window.Renderer);
        using var session = opening.GetAwaiter().GetResult();

        session.LoadMainScene();
        new GameHost(window).RunUntilQuit();
        GameLoop.Quit();
    }

    // A fault in the settings is told before a missing display, as when they were read first.
    static VideoSystem OpenVideo(Task<DesktopSettings> reading)
    {
        try
        {
            return new VideoSystem();
        }
        catch (StartupException)
        {
            reading.GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>Saves what the start compiled, for the next one, away from the frames: the writing takes some 40 ms.</summary>
    public static void FinishStart() => Task.Run(static () => ProfileOptimization.StartProfile(null));

    // A folder that does not exist yet is left for the session to make and to complain about.
    static void CompileAheadOnOtherCores(string dataDirectory)
    {
        if (!Directory.Exists(dataDirectory))
            return;
        ProfileOptimization.SetProfileRoot(dataDirectory);
        ProfileOptimization.StartProfile(CompiledAtStart);
    }
}
