namespace TavrinNavigation;

/// <summary>The one way to the scene's screen managers. Asking for one that the scene lacks is an error.</summary>
public sealed class Nav : ZorNavigation
{
    static readonly TimeSpan QuitWindow = TimeSpan.FromSeconds(1);

    static PanelManager? _panel;
    static PopupManager? _popup;
    static OverlayManager? _overlay;
    static DateTime _lastQuitRequested;

    public static PanelManager Panel => Find(ref _panel);

    public static PopupManager Popup => Find(ref _popup);

    public static OverlayManager Overlay => Find(ref _overlay);

    /// <summary>The back button: closes a closable popup and returns to the main menu, where two quick presses quit.</summary>
    public static void HandleEscapeButton()
    {
        if (Popup.ActivePopupView is { CloseButton: not null })
            Popup.Close();

        if (Panel.ActivePanelView is not { } panel)
            return;
        if (panel.ContentType != CommonContentTypes.MainMenuPanel)
            Panel.ChangePanel(CommonContentTypes.MainMenuPanel);
        else if (Time.UtcNow - _lastQuitRequested < QuitWindow)
            App.RequestQuit();
        else
            _lastQuitRequested = Time.UtcNow;
    }

    static T Find<T>(ref T? cached) where T : ContentManagerBase
    {
        if (cached is null or { IsDestroyed: true })
            cached = Scene.Find<T>();
        return cached ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
    }
}
