namespace Slingpop.Engine;

/// <summary>The running program as the game sees it: its pace, and whether it is paused, in front, or ending.</summary>
public static class App
{
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Log output, developer keys and the testers' tools are on.</summary>
    public static bool IsDeveloperMode { get; set; }

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The host ends the program after the frame in which this turns true.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void RequestQuit() => IsQuitRequested = true;

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        if (paused)
            Input.Interrupt();
        Notify(listener => listener.OnPause(paused));
        if (paused)
            Prefs.Flush();
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            Input.Interrupt();
        Notify(listener => listener.OnFocus(focused));
    }

    internal static void AnnounceQuit() => Notify(static listener => listener.OnQuit());

    static void Notify(Action<IAppListener> notify)
    {
        using var scope = MainThread.Enter();
        foreach (var listener in Scene.FindAll<IAppListener>())
            Guarded.Call(listener, notify);
    }
}
