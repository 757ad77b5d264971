namespace TavrinNavigation;

/// <summary>What a popup is opened with. Two are equal when they name the same popup.</summary>
public class PopupParams(string contentType, NavigationType navigationType = NavigationType.Queue, bool forceShow = false)
    : ContentParams(contentType), IEquatable<PopupParams>
{
    public NavigationType NavigationType { get; set; } = navigationType;

    /// <summary>At the head of the wait list, the popup opens even over a panel that blacklists it.</summary>
    public bool ForceShow { get; } = forceShow;

    /// <summary>Stamped by the popup manager as the popup opens.</summary>
    public int SortingOrder { get; internal set; }

    public bool Equals(PopupParams? other) => ContentType == other?.ContentType;

    public override bool Equals(object? obj) => obj?.GetType() == GetType() && Equals((PopupParams)obj);

    public override int GetHashCode() => ContentType.GetHashCode();
}
