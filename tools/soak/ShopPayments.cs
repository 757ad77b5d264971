namespace Slingpop.Tools;

/// <summary>
/// The shop takes the price on its button for one of the locked skins of the page shown, in the same frame, and pays the
/// free coins on its other button for each video watched.
/// </summary>
sealed class ShopPayments(Action<string> fault)
{
    UIShopController? _shop;
    (int Price, List<SkinBaseData> Offered)? _purchase;

    /// <summary>Free coins of watched videos that have not yet reached the wallet.</summary>
    public int FreeCoinsOwed { get; set; }

    public int Purchases { get; private set; }

    public int Videos { get; private set; }

    /// <returns>False when the shop offers nothing for sale.</returns>
    public bool TookPrice(int coins)
    {
        if (_shop is not { IsOpened: true, CurrentPage: { } page } shop || !shop.UnlockButton.Node.IsActive)
            return false;
        var price = shop.UnlockRandomText.Value;
        if (coins.KiloFormat() != price)
            fault($"the shop took {coins} coins where its price was {price}");
        if (_purchase is not null)
            fault($"the shop took its price twice in a frame: {_purchase.Value.Price} and {coins} coins");
        _purchase = (coins, [.. page.UnlockableElements.Where(cell => cell.LockedLook.IsActive).Select(cell => cell.SkinData)]);
        return true;
    }

    /// <returns>False when the shop has sold nothing in this frame.</returns>
    public bool Sold(SkinBaseData skin)
    {
        if (_purchase is not { } purchase)
            return false;
        if (!purchase.Offered.Contains(skin))
            fault($"the shop sold {PlayerState.Name(skin)}, which was not among the locked skins of its page");
        _purchase = null;
        Purchases++;
        return true;
    }

    /// <returns>False unless the coins are those that the shop owes.</returns>
    public bool PaidFreeCoins(int coins)
    {
        if (FreeCoinsOwed == 0 || coins != FreeCoinsOwed)
            return false;
        FreeCoinsOwed = 0;
        return true;
    }

    public void LookOn()
    {
        if (_purchase is { } unpaid)
            fault($"the shop took {unpaid.Price} coins and unlocked no skin: {SoakSession.DescribeScreen()}");
        _purchase = null;
        if (_shop is null && UIShopController.Find() is { } shop)
        {
            _shop = shop;
            shop.RewardedButtonBehaviour.AdResulted += OnVideoEnded;
        }
    }

    public void Dispose()
    {
        if (_shop is not null)
            _shop.RewardedButtonBehaviour.AdResulted -= OnVideoEnded;
    }

    void OnVideoEnded(bool isWatched)
    {
        if (!isWatched || _shop is null)
            return;
        // The button reads "free 500", in Chinese, with the number written out in full.
        var shown = _shop.UnlockRewardedText.Value;
        if (int.TryParse(shown.Split(' ')[^1], out var coins) && coins >= 0)
            FreeCoinsOwed += coins;
        else
            fault($"the shop's free coins read \"{shown}\"");
        Videos++;
    }
}
