/*
 * OpenOverlay fills and activates the view before its opening transition starts. It keeps the
 * parameters because Close reads AnimationEnabled from them, so an overlay opened without
 * animation also closes without it.
 */
namespace TavrinNavigation;

/// <summary>A dialog that opens at once, above any popup.</summary>
public class OverlayView : DialogView
{
    protected OverlayParams? OverlayParams { get; private set; }

    public void OpenOverlay(OverlayParams overlayParams)
    {
        OverlayParams = overlayParams;
        Open(overlayParams);
        BeginOpening(overlayParams.AnimationEnabled);
    }

    public virtual void Open(OverlayParams overlayParams) => base.Open(overlayParams);

    public void CloseOverlay() => Close();

    public override void Close() => BeginClosing(OverlayParams is { AnimationEnabled: true });

    public sealed override void Dismiss() => Nav.Overlay.Close(this);
}
