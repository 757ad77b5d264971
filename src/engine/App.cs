namespace Slingpop.Engine;

/// <summary>The running program as the game sees it: its pace, and whether it is paused, in front, or ending.</summary>
public static class App
{
    static bool _isPausedByHost;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Log output, developer keys and the testers' tools are on.</summary>
    public static bool IsDeveloperMode { get; set; }

    /// <summary>The host has paused the program, or a <see cref="Cover"/> lies over it.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>
    /// A subtree that lies over the game as another app would on a phone. While there is one, the game is paused and its
    /// clock stands still: only the cover is updated, runs its routines and tweens, and takes the pointer.
    /// </summary>
    public static Node? Cover
    {
        get;
        set
        {
            field = value;
            RefreshPause();
        }
    }

    public static bool IsCovered => Cover is not null;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The host ends the program after the frame in which this turns true.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void RequestQuit() => IsQuitRequested = true;

    public static void SetPaused(bool paused)
    {
        _isPausedByHost = paused;
        RefreshPause();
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

    /// <summary>Whether a node or a component, or a tween's target of any kind, lies beneath the cover.</summary>
    internal static bool IsFrozen(object? part) => Cover is { } cover && (part as SceneObject)?.IsUnder(cover) != true;

    static void RefreshPause()
    {
        var paused = _isPausedByHost || IsCovered;
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        if (paused)
            Input.Interrupt();
        Notify(listener => listener.OnPause(paused));
        if (paused)
            Prefs.Flush();
    }

    static void Notify(Action<IAppListener> notify)
    {
        using var scope = MainThread.Enter();
        foreach (var listener in Scene.FindAll<IAppListener>())
            Guarded.Call(listener, notify);
    }
}
