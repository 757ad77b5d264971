namespace TavrinNavigation;

/// <summary>Holds a scene's three screen managers together.</summary>
public class ZorNavigation : Component
{
    public required PanelManager PanelManager { get; init; }

    public required PopupManager PopupManager { get; init; }

    public required OverlayManager OverlayManager { get; init; }
}
