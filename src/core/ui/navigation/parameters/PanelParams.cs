namespace TavrinNavigation;

/// <summary>What a panel is opened with.</summary>
public class PanelParams(string contentType) : ContentParams(contentType)
{
    public PanelParams CreateShallowCopy() => (PanelParams)MemberwiseClone();
}
