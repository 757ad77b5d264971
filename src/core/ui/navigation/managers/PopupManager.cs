namespace TavrinNavigation;

/// <summary>Shows popups one at a time: they are registered, wait in a list, and open when their turn comes.</summary>
public partial class PopupManager : ContentManagerBase
{
    const int OrderAboveCanvas = 5;
    const string ClosePrefix = "Close";

    static readonly TavLog Log = new("PopupManager", DebugLevels.Info);

    int _parentOrder;

    public PopupView? ActivePopupView => ActiveView as PopupView;

    /// <summary>The popups that are shown without the dimmed background.</summary>
    public ListContainer PopupsWithTransparentBackground { get; } = [];

    public PopupView GetPopupView(string contentType) => (PopupView)DefinitionOf(contentType);

    /// <summary>Opens at once, past the wait list and over any other popup. A popup that is open stays as it is.</summary>
    public ContentBase? Open(string contentType, NavigationType navigationType) =>
        FindShown(contentType) is { IsOpen: true } open
            ? open
            : Show(ViewInfo.CreateOpenInfo(new PopupParams(contentType, navigationType)));

    public override void Close()
    {
        Log.Debug("Closing...");
        base.Close();
    }

    public override void Close(string contentType)
    {
        if (FindToClose(contentType) is { } popup)
            Close(popup);
    }

    /// <summary>Closes the active popup without its animation.</summary>
    public void CloseNow() => CloseNow(ActivePopupView);

    public void CloseNow(string contentType) => CloseNow(FindToClose(contentType));

    public void CloseButtonClicked()
    {
        if (ActivePopupView is { } popup)
            popup.CloseButtonClicked();
        else
            Log.Error("ActivePopupView is NULL!");
    }

    protected override void Awake() => _parentOrder = Node.Get<Canvas>().SortingOrder;

    protected override void CloseView(ContentBase view)
    {
        Log.Warning("Closing active view...", ClosePrefix);
        ((PopupView)view).ClosePopup();
    }

    protected override void ContentClosed(ContentBase view)
    {
        // Asked for first, so that a listener that throws cannot hold up the popups that wait.
        CoroutineController.DoAfterFixedUpdate(() => LaunchDrain(), ignoreTimeScale: true);
        base.ContentClosed(view);
    }

    PopupView? Show(ViewInfo entry)
    {
        if ((PopupView?)Initialize(entry.Params) is not { } popup)
            return null;

        entry.Params.SortingOrder = _parentOrder + OrderAboveCanvas;
        var hasOpened = entry.Restore ? popup.RestorePopup(entry.RestoreArgs) : popup.OpenPopup(entry.Params);
        return hasOpened ? popup : null;
    }

    PopupView? FindToClose(string contentType)
    {
        var popup = (PopupView?)FindShown(contentType);
        if (popup is null && ActiveView is not null)
            Log.Warning($"Popup is NOT active: {contentType}");
        return popup;
    }

    void CloseNow(PopupView? popup)
    {
        Log.Debug("Closing Now!");
        if (popup is null)
            return;
        AnnounceClosing(popup);
        Log.Warning("Closing active view Now!", ClosePrefix);
        popup.ClosePopupNow();
    }

    /// <summary>A list of content types.</summary>
    public sealed class ListContainer(params IEnumerable<string> contentTypes) : List<string>(contentTypes);

    /// <summary>For a panel's content type, the popups that must wait while it is shown.</summary>
    public sealed class PanelBlackListDictionary : SerializableDictionary<string, ListContainer>;

    /// <summary>A popup to open afresh, or to restore as it last was.</summary>
    sealed record ViewInfo(PopupParams Params, bool Restore, object? RestoreArgs)
    {
        public static ViewInfo CreateOpenInfo(PopupParams popupParams) => new(popupParams, Restore: false, RestoreArgs: null);

        public static ViewInfo? CreateRestoreInfo(ContentBase view, object? restoreArgs) =>
            view.Params is PopupParams last ? new(last, Restore: true, restoreArgs) : null;
    }
}
