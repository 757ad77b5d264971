namespace Slingpop.Screens;

/// <summary>A tab at the top of the shop's sheet. The active one stands a little taller, in the sheet's own colour.</summary>
public sealed class ShopTabButton : Button
{
    const float ActiveHeight = 88;
    const float InitialHeight = 84;

    public required Image Face { get; init; }

    public required Color ActiveColor { get; init; }

    public required Color InitialColor { get; init; }

    public void SetActive(bool isActive)
    {
        var area = Node.AsRect();
        area.Sized(area.Size.X, isActive ? ActiveHeight : InitialHeight);
        Face.Color = isActive ? ActiveColor : InitialColor;
    }
}
