namespace TavrinServices;

/// <summary>The edge of the screen that the banner lies on.</summary>
public enum BannerPosition
{
    Bottom,
    Top,
}
