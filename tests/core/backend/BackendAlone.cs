using TavrinGames;
using TavrinGM;
using TavrinGM.Models;

namespace Slingpop.Tests;

/// <summary>A scene with only the backend client in it, so that no level or ad adds reports to those a test makes.</summary>
static class BackendAlone
{
    public static readonly PlayOptions Options = new() { LoadsMainScene = false };

    public static PlayOptions On(string platform) =>
        Options with { Settings = $$"""{ "device": { "platform": "{{platform}}" } }""" };

    public static PlayOptions In(DataFolder folder) => Options with { DataDirectory = folder.Path };

    public static void LoadBackend(this GameDriver game, bool persistentProgress = false)
    {
        var settings = new GameSettings(PersistentProgressEnabled: persistentProgress);
        var host = new TavGmController(game.Session.Backend.Access, settings);
        GameLoop.Load(new SceneDefinition(() => new Node("Backend").With(host)) { AfterLoad = TavGmIDFAController.Initialize });
    }

    /// <summary>Loads the client and plays until the game could boot.</summary>
    public static void StartBackend(this GameDriver game, bool persistentProgress = false)
    {
        game.LoadBackend(persistentProgress);
        game.WaitForRemoteSettings();
    }

    public static void PlayLevel(this GameDriver game, double seconds, int status)
    {
        TavGm.PlayerProgress.StartProgress();
        game.Run(seconds);
        TavGm.PlayerProgress.StopProgress(status);
    }

    /// <summary>Takes the focus away and gives it back, which reports the play time.</summary>
    public static void LookAway(this GameDriver game, double seconds = 0.2)
    {
        App.SetFocus(false);
        game.Run(seconds);
        App.SetFocus(true);
    }
}
