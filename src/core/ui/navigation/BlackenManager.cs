namespace TavrinNavigation;

/// <summary>Keeps the dimmed background right behind the topmost popup or overlay, and hides it when there is none.</summary>
public sealed class BlackenManager : Component
{
    float _initialAlphaValue;
    Action? _unsubscribe;

    public required Node PopupRoot { get; init; }

    public required Node OverlayRoot { get; init; }

    /// <summary>The dimmer: an image that covers the window and takes the taps meant for what lies behind it.</summary>
    public required Renderer Background { get; init; }

    public IReadOnlyList<NonBlockedObjectInfo> NonBlockedObjects { get; init; } = [];

    Node Dimmer => Background.Node;

    protected override void Awake()
    {
        _initialAlphaValue = Background.Color.A;
        foreach (var info in NonBlockedObjects)
            info.OriginalParent = info.Object.Parent;

        var (popups, overlays) = (Nav.Popup, Nav.Overlay);
        overlays.Opening += OverlayOnOpening;
        overlays.Closed += OverlayOnClosed;
        popups.Opening += PopupOnOpening;
        popups.Closed += PopupOnClosed;
        popups.AllPopupsClosed += PopupOnAllPopupsClosed;
        _unsubscribe = () =>
        {
            overlays.Opening -= OverlayOnOpening;
            overlays.Closed -= OverlayOnClosed;
            popups.Opening -= PopupOnOpening;
            popups.Closed -= PopupOnClosed;
            popups.AllPopupsClosed -= PopupOnAllPopupsClosed;
        };
    }

    protected override void OnDestroy() => _unsubscribe?.Invoke();

    static ViewState ActiveViews() => new(Nav.Popup.ActiveView?.ContentType, Nav.Overlay.ActiveView?.ContentType);

    void OverlayOnOpening(string contentType) => Follow(ActiveViews() with { Overlay = contentType });

    void OverlayOnClosed(string contentType)
    {
        var views = ActiveViews();
        Follow(views);
        Dimmer.IsActive = views is not (null, null);
    }

    void PopupOnOpening(string contentType) => Follow(ActiveViews() with { Popup = contentType });

    // The dimmer stays on, so that it does not flicker between two popups of the wait list.
    void PopupOnClosed(string contentType) => Follow(ActiveViews());

    void PopupOnAllPopupsClosed()
    {
        if (Nav.Overlay.ActiveView is null)
            Dimmer.IsActive = false;
    }

    void Follow(ViewState views)
    {
        var isTransparent = views.Popup is { } popup && Nav.Popup.PopupsWithTransparentBackground.Contains(popup);
        Background.Color = Background.Color.WithAlpha(isTransparent ? 0 : _initialAlphaValue);

        if (views.Overlay is not null)
            PlaceBehind(views.Overlay, Nav.Overlay, OverlayRoot);
        else if (views.Popup is not null)
            PlaceBehind(views.Popup, Nav.Popup, PopupRoot);
        HandleElementElevation(views.Overlay ?? views.Popup);
    }

    void PlaceBehind(string topmost, ContentManagerBase manager, Node root)
    {
        Dimmer.SetParent(root, keepWorldPose: false);
        Dimmer.SiblingIndex = 0;
        Dimmer.IsActive = true;
        foreach (var covered in manager.ShownViews.Where(view => view.ContentType != topmost).Reverse())
            covered.Node.SiblingIndex = 0;
    }

    void HandleElementElevation(string? topmost)
    {
        foreach (var info in NonBlockedObjects)
        {
            if (topmost is not null && info.ContentTypes.Contains(topmost))
            {
                info.Object.SetParent(Dimmer, keepWorldPose: true);
                return;
            }
            if (info.OriginalParent is { } home)
            {
                info.Object.SetParent(home, keepWorldPose: true);
                info.Object.SiblingIndex = 0;
            }
        }
    }

    /// <summary>A node that is lifted above the dim while one of the given screens is the topmost.</summary>
    public sealed record NonBlockedObjectInfo(Node Object, IReadOnlyList<string> ContentTypes)
    {
        internal Node? OriginalParent { get; set; }
    }

    /// <summary>The content types that are active, or about to be.</summary>
    readonly record struct ViewState(string? Popup, string? Overlay);
}
