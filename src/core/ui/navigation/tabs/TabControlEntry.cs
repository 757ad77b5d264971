namespace TavrinNavigation;

/// <summary>One tab, and the panel that it shows.</summary>
public sealed class TabControlEntry
{
    public required Node Panel { get; set; }

    public required Toggle Tab { get; set; }
}
