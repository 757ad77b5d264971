/*
 * Opens and closes overlays on top of the base class's list of shown views. Opening puts the view
 * in that list through Initialize, then has it open itself. Closing goes from the base's Close
 * through CloseView to the view, whose Closed event leads back to ContentClosed.
 */
namespace TavrinNavigation;

/// <summary>Shows overlays, which open at once and lie above popups.</summary>
public class OverlayManager : ContentManagerBase
{
    static readonly TavLog Log = new("OverlayManager", DebugLevels.Info);

    public OverlayView? ActiveOverlayView => ActiveView as OverlayView;

    public OverlayView? PreviousOverlayView { get; private set; }

    /// <summary>Refuses while an overlay is shown.</summary>
    public ContentBase? Open(string contentType)
    {
        if (ActiveView is not { } active)
            return Open(new OverlayParams(contentType));
        Log.Error($"Can NOT open {contentType} overlay because {active.ContentType} is ALREADY active!");
        return null;
    }

    /// <summary>Opens over any overlay that is shown.</summary>
    public virtual ContentBase? Open(OverlayParams overlayParams)
    {
        Log.Debug($"Opening Overlay: {overlayParams.ContentType}");
        // Null for an undefined content type, in which case nothing opens and the caller gets
        // null.
        var overlay = (OverlayView?)Initialize(overlayParams);
        overlay?.OpenOverlay(overlayParams);
        return overlay;
    }

    public OverlayView GetOverlayView(string contentType) => (OverlayView)DefinitionOf(contentType);

    public void CloseButtonClicked()
    {
        if (ActiveOverlayView is { } overlay)
            overlay.CloseButtonClicked();
        else
            Log.Error("ActivePopupView is NULL!");
    }

    protected override void CloseView(ContentBase view)
    {
        Log.Debug($"Closing Overlay: {view.ContentType}");
        view.Close();
    }

    protected override void ContentClosed(ContentBase view)
    {
        // Set before the base call, which raises Closed, so listeners already see the overlay that
        // just closed.
        PreviousOverlayView = (OverlayView)view;
        Log.Debug($"Overlay Closed: {view.ContentType}");
        base.ContentClosed(view);
    }
}
