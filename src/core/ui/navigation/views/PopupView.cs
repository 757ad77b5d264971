namespace TavrinNavigation;

/// <summary>A dialog that takes its turn in the popup manager's wait list.</summary>
public abstract class PopupView : DialogView
{
    /// <summary>Returns false when the popup refuses to open.</summary>
    public virtual bool OpenPopup(PopupParams popupParams)
    {
        Open(popupParams);
        BeginOpening(isAnimated: true);
        return true;
    }

    /// <summary>Shows the popup again as it was last opened.</summary>
    public virtual bool RestorePopup(object? info)
    {
        Restore(info);
        BeginOpening(isAnimated: true);
        return true;
    }

    public virtual void Restore(object? info) => InternalActivateContent();

    public virtual void Open(PopupParams popupParams) => base.Open(popupParams);

    public virtual void ClosePopup() => Close();

    public override void Close() => BeginClosing(isAnimated: true);

    public virtual void ClosePopupNow()
    {
        if (IsOpen)
            BeginClosing(isAnimated: false);
        else
            FinishClosing();
    }

    public sealed override void Dismiss() => Nav.Popup.Close(this);

    public void CleanCloseCallback() => CloseCallback = null;
}
