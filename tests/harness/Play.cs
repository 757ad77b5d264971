using Slingpop.Desktop;

namespace Slingpop.Harness;

/// <summary>
/// Runs the game with no window, each time on a fresh copy of its statics. An exception that the engine logs fails the
/// run. See <see cref="Isolation"/> for what a body may capture.
/// </summary>
public static class Play
{
    /// <summary>Plays the real scene from its start, wired as the program wires it.</summary>
    public static void Fresh(Action<GameDriver> body) => Fresh(new PlayOptions(), body);

    /// <inheritdoc cref="Fresh(Action{GameDriver})"/>
    public static void Fresh(PlayOptions options, Action<GameDriver> body) => Isolated(options, game =>
    {
        using var session = new GameSession(new SessionOptions(game.DataDirectory, SettingsReader.FromJson(options.Settings))
        {
            IsDeveloperMode = options.IsDeveloperMode,
        });
        session.LoadMainScene();
        body(game);
        game.Quit();
    });

    /// <summary>Runs the engine on an empty scene, for a body that builds its own.</summary>
    public static void Empty(Action<GameDriver> body) => Empty(new PlayOptions(), body);

    /// <inheritdoc cref="Empty(Action{GameDriver})"/>
    public static void Empty(PlayOptions options, Action<GameDriver> body) => Isolated(options, game =>
    {
        Prefs.Open(game.DataDirectory);
        try
        {
            body(game);
            game.Quit();
        }
        finally
        {
            Prefs.Close();
        }
    });

    static void Isolated(PlayOptions options, Action<GameDriver> run) => Isolation.Run(() =>
    {
        using var folder = options.DataDirectory is null ? new DataFolder() : null;
        using var game = new GameDriver(options, options.DataDirectory ?? folder!.Path);
        run(game);
    });
}
