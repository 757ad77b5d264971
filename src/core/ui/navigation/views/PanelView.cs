namespace TavrinNavigation;

/// <summary>A full-screen view. It opens and closes at once, and never reports the end of its opening.</summary>
public class PanelView : ContentBase
{
    protected PanelParams? Parameters { get; private set; }

    public PanelParams? GetParameters() => Parameters?.CreateShallowCopy();

    public void OpenPanel(PanelParams panelParams)
    {
        Parameters = panelParams;
        Open(panelParams);
    }

    public virtual void Open(PanelParams panelParams) => base.Open(panelParams);

    public void ClosePanel()
    {
        Close();
        OnClosed();
    }
}
