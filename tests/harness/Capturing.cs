namespace Slingpop.Harness;

/// <summary>Pixels on request. A run that never asks draws nothing.</summary>
public static class Capturing
{
    /// <summary>The scene as it stands, as a window of this size would show it.</summary>
    public static Snapshot Capture(this GameDriver game, int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        var snapshot = Snapshot.OfScene(width, height);
        game.ThrowLoggedException();
        return snapshot;
    }
}
