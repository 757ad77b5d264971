/*
 * Fills a chest's amounts and item picture from its data, then switches between five looks.
 * Initialize sets all the texts and the picture up front and leaves the chest image showing, so a
 * later change of look needs only ShowOnly with the wanted container.
 */
namespace Slingpop.Screens;

/// <summary>The looks of one chest, of which one is shown at a time.</summary>
public sealed class SurpriseBoxVisualsElement
{
    public required Node ChestImageContainer { get; init; }

    /// <summary>A chest that an earlier run has emptied.</summary>
    public required Node EmptyContainer { get; init; }

    public required Node CoinContainer { get; init; }

    public required Text AmountText { get; init; }

    public required Node MoneyPrizeContainer { get; init; }

    public required Text MoneyPrizeAmountText { get; init; }

    public required Node ItemPrizeContainer { get; init; }

    public required Image ItemPrizeThumbnailImage { get; init; }

    public void Initialize(SurpriseBoxData data)
    {
        AmountText.Value = "+" + data.RewardAmount.KiloFormat();
        MoneyPrizeAmountText.Value = "+" + data.MaxRewardAmount.KiloFormat();
        // Without skin data the sprite becomes null, which clears a picture left by an earlier
        // Initialize.
        ItemPrizeThumbnailImage.Sprite = data.SkinData?.Sprite;
        ShowOnly(ChestImageContainer);
    }

    /// <summary>
    /// Activity is set on all five, so no caller has to know which look was showing before.
    /// </summary>
    public void ShowOnly(Node shown)
    {
        Node[] looks = [ChestImageContainer, EmptyContainer, CoinContainer, MoneyPrizeContainer, ItemPrizeContainer];
        foreach (var look in looks)
            look.IsActive = look == shown;
    }
}
