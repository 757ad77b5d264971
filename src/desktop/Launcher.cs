namespace Slingpop.Desktop;

/// <summary>Starts the game in its window. The art, the session and the window get ready side by side.</summary>
static class Launcher
{
    public static void Run(Flags flags)
    {
        ConsoleLog.Attach(everything: flags.IsDeveloperMode);
        Sprite.PreloadAll(firstFolder: "sky");
        using var signals = new QuitSignals();

        var settings = SettingsReader.FromFile(flags.SettingsFile);
        var opening = Task.Run(() => new GameSession(new SessionOptions(flags.DataDirectory, settings)
        {
            IsDeveloperMode = flags.IsDeveloperMode,
            BackendUrl = flags.BackendUrl,
        }));

        using var video = new VideoSystem();
        using var window = GameWindow.Open(flags.Size ?? VideoSystem.FittedWindowSize(), settings.Window.Renderer);
        using var session = opening.GetAwaiter().GetResult();

        session.LoadMainScene();
        new GameHost(window).RunUntilQuit();
        GameLoop.Quit();
    }
}
