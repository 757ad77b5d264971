using Slingpop.Content;
using Slingpop.Game;

namespace Slingpop.Desktop;

/// <summary>
/// One run of the game, apart from its window: the data folder, the services behind the engine, and the scene.
/// The program and the tests both start the game through here.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>
    /// Opens all that the scene will need, or throws a <see cref="StartupException"/>. It touches no node, so it may run
    /// on another thread while the window opens.
    /// </summary>
    public GameSession(SessionOptions options)
    {
        var levels = options.LevelDirectory ?? LevelFolder.ShippedDirectory;
        Levels = new LevelFolder(levels);
        // The files are read only when they are needed.
        if (!Levels.Entries.Any(InGameController.IsListEntry))
            throw new StartupException($"No level can be played: there is no file of a numbered level in {levels}.");
        Options = options;
        App.IsDeveloperMode = options.IsDeveloperMode;
        (Device.Platform, Device.AppIdentifier) = options.Settings.Device;
        OpenDataFolder(options.DataDirectory);
        Backend = OpenBackend(options);
        Levels.Preload();
    }

    public SessionOptions Options { get; }

    public BackendLink Backend { get; }

    public LevelFolder Levels { get; }

    public void LoadMainScene() => GameLoop.Load(MainScene.Define(Backend.Access, StandInServices.Create(Options), Levels));

    /// <summary>Closes what the constructor opened. Call <see cref="GameLoop.Quit"/> first, for the scene to save.</summary>
    public void Dispose()
    {
        Backend.Dispose();
        Prefs.Close();
    }

    // After the data folder is claimed, so that a second game never opens the local backend's files.
    static BackendLink OpenBackend(SessionOptions options)
    {
        try
        {
            return new BackendLink(options);
        }
        catch (StartupException)
        {
            Prefs.Close();
            throw;
        }
    }

    static void OpenDataFolder(string path)
    {
        try
        {
            Prefs.Open(path);
        }
        catch (StorageException error)
        {
            throw new StartupException(error.Message, error);
        }
    }
}
