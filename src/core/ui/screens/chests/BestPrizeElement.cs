namespace Slingpop.Screens;

/// <summary>The badge that shows what the best chest holds.</summary>
public sealed class BestPrizeElement(Image thumbnailImage, Image defaultThumbnailImage, Node foundMark)
{
    /// <param name="itemSprite">The picture is a skin's.</param>
    public void Initialize(Sprite sprite, bool itemSprite)
    {
        (itemSprite ? thumbnailImage : defaultThumbnailImage).Sprite = sprite;
        (thumbnailImage.Node.IsActive, defaultThumbnailImage.Node.IsActive) = (itemSprite, !itemSprite);
    }

    public void ShowFound(bool isFound) => foundMark.IsActive = isFound;
}
