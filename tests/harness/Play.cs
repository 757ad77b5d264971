using Slingpop.Desktop;

namespace Slingpop.Harness;

/// <summary>
/// Runs the game with no window, each time on a fresh copy of its statics. An exception that the engine logs fails the
/// run. See <see cref="Isolation"/> for what a body may capture.
/// </summary>
public static class Play
{
    const int ReadyWorkerThreads = 64;

    // Each run blocks a worker thread while it waits for its server, which needs one too.
    static Play() => ThreadPool.SetMinThreads(ReadyWorkerThreads, ReadyWorkerThreads);

    /// <summary>Plays the real scene from its start, wired as the program wires it, against the real local backend.</summary>
    public static void Fresh(Action<GameDriver> body) => Fresh(new PlayOptions(), body);

    /// <inheritdoc cref="Fresh(Action{GameDriver})"/>
    public static void Fresh(PlayOptions options, Action<GameDriver> body) => Isolated(options, game =>
    {
        LocalBackendFile.Write(game.DataDirectory, options);
        PlaySession(game, options, body);
    });

    /// <summary>
    /// Plays as <see cref="Fresh(PlayOptions, Action{GameDriver})"/> does, but on this process's own copy of the game, which
    /// is compiled as the program's is; so a process can do it only once. For timing.
    /// </summary>
    public static void InPlace(PlayOptions options, Action<GameDriver> body)
    {
        using var folder = options.DataDirectory is null ? new DataFolder() : null;
        using var game = new GameDriver(options, options.DataDirectory ?? folder!.Path);
        LocalBackendFile.Write(game.DataDirectory, options);
        PlaySession(game, options, body);
    }

    /// <summary>Plays the real scene against a scripted server. The game sends nothing before the body's first step.</summary>
    public static void Scripted(Action<GameDriver, ScriptedServer> body) => Scripted(new PlayOptions(), body);

    /// <inheritdoc cref="Scripted(Action{GameDriver, ScriptedServer})"/>
    public static void Scripted(PlayOptions options, Action<GameDriver, ScriptedServer> body) => Isolated(options, game =>
    {
        using var server = game.Server = new ScriptedServer();
        PlaySession(game, options, _ => body(game, server));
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

    static void PlaySession(GameDriver game, PlayOptions options, Action<GameDriver> body)
    {
        var settings = SettingsReader.FromJson(options.Settings);
        using var session = new GameSession(new SessionOptions(game.DataDirectory, settings)
        {
            IsDeveloperMode = options.IsDeveloperMode,
            LevelDirectory = options.Levels is { } levels ? WriteLevels(game.DataDirectory, levels) : options.LevelDirectory,
            BackendUrl = game.Server?.BaseUrl,
            ReadVariable = static name => name == BackendLink.SecretKeyVariable ? ScriptedServer.SecretKey : null,
        });
        // Stepped time would outrun the local server's start.
        session.Backend.Access.TrackerUrl.Wait();
        game.Session = session;
        if (options.LoadsMainScene)
            session.LoadMainScene();
        if (options.Levels is not null)
            PlayerData.Instance.TutorialWatched = PlayerData.Instance.IsFirstLevelTutorialWatched = true;
        body(game);
        game.Quit();
    }

    static string WriteLevels(string dataDirectory, string[] levels)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataDirectory, "levels")).FullName;
        foreach (var (index, text) in levels.Index())
            File.WriteAllText(Path.Combine(folder, $"Level_{index + 1}.json"), text);
        return folder;
    }

    static void Isolated(PlayOptions options, Action<GameDriver> run) => Isolation.Run(() =>
    {
        using var folder = options.DataDirectory is null ? new DataFolder() : null;
        using var game = new GameDriver(options, options.DataDirectory ?? folder!.Path);
        run(game);
    });
}
