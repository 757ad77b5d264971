using TavrinGM;

namespace Slingpop.Harness;

/// <summary>Plays on to the moments of the backend client's start.</summary>
public static class BackendWaits
{
    /// <summary>Until remote settings can be read, be they fresh, cached or the defaults: the moment the game boots.</summary>
    public static void WaitForRemoteSettings(this GameDriver game) =>
        game.RunUntil(static () => TavGmControllerBase.IsInitialized);

    /// <summary>Until the backend has also given a player id.</summary>
    public static void WaitForBackend(this GameDriver game) =>
        game.RunUntil(static () => TavGm.IsInitialized && TavGmControllerBase.IsInitialized);
}
