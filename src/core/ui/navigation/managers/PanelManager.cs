/*
 * Opens a panel only while no other is active. A switch therefore goes through ChangePanel, which
 * closes first and opens later. Closing reaches the panel through CloseView, and its Closed event
 * brings control back to ContentClosed.
 */
namespace TavrinNavigation;

/// <summary>Shows one full-screen panel at a time.</summary>
public class PanelManager : ContentManagerBase
{
    static readonly TavLog Log = new("PanelManager", DebugLevels.Info);

    public PanelView? ActivePanelView => ActiveView as PanelView;

    public PanelView? PreviousPanelView { get; private set; }

    public ContentBase? Open(string contentType) => Open(new PanelParams(contentType));

    /// <summary>Refuses while a panel is open.</summary>
    public virtual ContentBase? Open(PanelParams panelParams)
    {
        if (ActiveView is { } active)
        {
            Log.Error($"{active.ContentType} is ALREADY opened. Close it or use ChangePanel");
            return null;
        }

        Log.Debug($"Opening Panel: {panelParams.ContentType}");
        var panel = (PanelView?)Initialize(panelParams);
        panel?.OpenPanel(panelParams);
        return panel;
    }

    public void ChangePanel(string contentType) => ChangePanel(new PanelParams(contentType));

    /// <summary>Closes the open panel and opens this one a fixed step later. Does nothing if this one is open.</summary>
    public void ChangePanel(PanelParams panelParams)
    {
        if (CompareActiveContentType(panelParams.ContentType))
            return;
        Log.Debug($"Changing Panel To: {panelParams.ContentType}");
        // Open must wait until the old panel has left the list, or it would refuse. With A
        // closing, a change to B and then to C before A has closed opens only C.
        CloseAndDo(() => Open(panelParams));
    }

    /// <summary>
    /// An undefined type throws, while a defined view that is no panel gives null.
    /// </summary>
    public PanelView? GetPanelView(string contentType) =>
        TryGetDefinition(contentType, out var view)
            ? view as PanelView
            : throw new ArgumentException($"Content type {contentType} is not defined as a panel!");

    protected override void CloseView(ContentBase view)
    {
        Log.Debug($"Closing Panel: {view.ContentType}");
        ((PanelView)view).ClosePanel();
    }

    protected override void ContentClosed(ContentBase view)
    {
        // Set first, because the base call raises Closed, whose listeners may read it.
        PreviousPanelView = (PanelView)view;
        Log.Debug($"Panel Closed: {view.ContentType}");
        base.ContentClosed(view);
    }
}
