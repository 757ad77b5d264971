namespace Slingpop.Content;

/// <summary>Builds the three layers of screens, with their managers and the dimmer, and takes in the screens' layouts.</summary>
public sealed class Navigation
{
    static readonly Color DimColor = Color.Hex(0x141c3a).WithAlpha(0.62f);

    readonly PanelManager _panels = Layer<PanelManager>("Panels", SortingOrders.Panels);
    readonly PopupManager _popups = Layer<PopupManager>("Popups", SortingOrders.Popups);
    readonly OverlayManager _overlays = Layer<OverlayManager>("Overlays", SortingOrders.Overlays);

    /// <param name="layout">Builds the screen, with its view on the node that it returns, once it is first asked for.</param>
    public Navigation Panel(string contentType, Func<RectNode> layout) => Define<PanelView>(_panels, contentType, layout);

    /// <inheritdoc cref="Panel"/>
    /// <param name="noDuplicate">A request is dropped while the popup is shown or waiting, as after a double tap.</param>
    /// <param name="transparent">What lies behind the popup is not dimmed.</param>
    public Navigation Popup(string contentType, Func<RectNode> layout, bool noDuplicate = false, bool transparent = false)
    {
        if (noDuplicate)
            _popups.NoDuplicateList.Add(contentType);
        if (transparent)
            _popups.PopupsWithTransparentBackground.Add(contentType);
        return Define<PopupView>(_popups, contentType, layout);
    }

    /// <inheritdoc cref="Panel"/>
    public Navigation Overlay(string contentType, Func<RectNode> layout) => Define<OverlayView>(_overlays, contentType, layout);

    public Node Build()
    {
        var dim = new Image(DimColor);
        _popups.Node.Add(new RectNode("Dimmer").With(dim).CoveringWindow().Hidden());
        return new Node("Navigation").With(
            new Nav { PanelManager = _panels, PopupManager = _popups, OverlayManager = _overlays },
            new BlackenManager { PopupRoot = _popups.Node, OverlayRoot = _overlays.Node, Background = dim },
            _panels.Node,
            _popups.Node,
            _overlays.Node);
    }

    static T Layer<T>(string name, int sortingOrder) where T : ContentManagerBase, new() =>
        new RectNode(name).With(new Canvas(sortingOrder)).Add(new T());

    // A screen is built hidden when it is first asked for, so that the start builds only the first one.
    Navigation Define<TView>(ContentManagerBase manager, string contentType, Func<RectNode> layout)
        where TView : ContentBase
    {
        manager.AddDefinition(contentType, () => manager.Node.Add(layout().Named(contentType).Hidden()).Get<TView>());
        return this;
    }
}
