namespace Slingpop.Tools;

/// <summary>
/// Holds every change of the coins, and every skin unlocked, to something that a screen offered: a result, a chest, a
/// price or the free coins of the shop, a league reward. The offers are read from the screens as the player sees them, and
/// never from the code that pays, so that a fault in the paying shows.
/// </summary>
/// <param name="carried">
/// What the last start's screens had shown and its wallet had not yet got, which this start pays by the time the game is
/// ready, with nothing on the screen.
/// </param>
sealed class Payments(Action<string> fault, Debt carried)
{
    readonly ResultPayment _result = new(fault);
    readonly ChestPayments _chests = new(fault);
    readonly ShopPayments _shop = new(fault);
    readonly LeaguePayment _league = new(fault);
    int _coins = PlayerData.Instance.CurrencyAmount;
    HashSet<SkinBaseData> _skins = OwnedSkins();
    Debt _carried = carried;

    /// <summary>What the screens have shown and the wallet has not yet got, as a next start may find it owed.</summary>
    public Debt Owed => new(
        _carried.Due + _chests.Unpaid + _shop.FreeCoinsOwed, _carried.Most + _chests.Owed + _shop.FreeCoinsOwed);

    /// <summary>A full wallet takes less than it is paid, or nothing.</summary>
    public static bool IsWalletFull => PlayerData.Instance.CurrencyAmount == int.MaxValue;

    public string Counts => $"results {_result.Count} chests {_chests.Count} purchases {_shop.Purchases} "
        + $"videos {_shop.Videos} rewards {_league.Count}";

    /// <summary>Settles the skins that the frame unlocked or locked, then reads what the screens now show.</summary>
    public void EndOfFrame()
    {
        _chests.LookForBox();
        var owned = OwnedSkins();
        foreach (var lost in _skins.Except(owned))
            fault($"{PlayerState.Name(lost)} was locked again");
        foreach (var unlocked in owned.Except(_skins))
        {
            if (!_shop.Sold(unlocked) && !_chests.Gave(unlocked))
                fault($"{PlayerState.Name(unlocked)} was unlocked with no purchase or chest: {SoakSession.DescribeScreen()}");
        }
        _skins = owned;
        _chests.LookOn();
        _shop.LookOn();
        _league.LookOn();
        _result.LookOn();
        if (GameController.Instance.IsInitialized && _carried != default)
        {
            if (_carried.Due > 0)
                fault($"the last start owed {_carried.Due} coins that this one never paid");
            _carried = default;
        }
    }

    /// <summary>Called at every write of the coins, changed or not.</summary>
    public void OnCoinsChanged()
    {
        var (before, now) = (_coins, PlayerData.Instance.CurrencyAmount);
        _coins = now;
        var coins = now - before;
        if (coins < 0 && !_shop.TookPrice(-coins))
            fault($"{-coins} coins were taken with nothing bought: {SoakSession.DescribeScreen()}");
        // What was owed counts as paid.
        if (IsWalletFull)
        {
            (_chests.Unpaid, _shop.FreeCoinsOwed, _carried) = (0, 0, default);
            return;
        }
        if (coins <= 0)
            return;
        if (!_shop.PaidFreeCoins(coins) && !_league.Paid(coins) && !_chests.Paid(coins) && !_result.Paid(coins)
            && !PaidCarried(coins))
        {
            fault($"{coins} coins came with no offer for them (owed: {_chests.Owed} by the chests, "
                + $"{_shop.FreeCoinsOwed} by the shop, {_carried.Most} by the last start): {SoakSession.DescribeScreen()}");
        }
    }

    public void Dispose()
    {
        _shop.Dispose();
        _result.Dispose();
    }

    /// <summary>
    /// A whole number of coins as a screen writes it, such as "+2.000"; null for one that is written short, such as "12.3K".
    /// </summary>
    public static int? Read(string shown)
    {
        var number = shown.TrimStart('+');
        return int.TryParse(number.Replace(".", "", StringComparison.Ordinal), out var coins) && coins.KiloFormat() == number
            ? coins
            : null;
    }

    static HashSet<SkinBaseData> OwnedSkins() => [.. SkinController.Instance.GetAllSkins().Where(skin => skin.IsUnlocked())];

    bool PaidCarried(int coins)
    {
        if (coins > _carried.Most)
            return false;
        _carried = new Debt(Math.Max(0, _carried.Due - coins), _carried.Most - coins);
        return true;
    }
}

/// <summary>Coins owed: at least <paramref name="Due"/>, and at most <paramref name="Most"/>.</summary>
readonly record struct Debt(int Due, int Most)
{
    public override string ToString() => $"{Due} to {Most}";

    public static Debt Parse(string text)
    {
        var bounds = text.Split(" to ");
        return new Debt(int.Parse(bounds[0]), int.Parse(bounds[1]));
    }
}
