namespace Slingpop.Tools;

/// <summary>
/// Each chest opened in a box pays the coins that it shows, or gives the skin that it shows, once; by the time the box has
/// closed, all that its chests showed has been paid.
/// </summary>
sealed class ChestPayments(Action<string> fault)
{
    readonly HashSet<SurpriseBoxElement> _counted = [];
    readonly List<SkinBaseData> _unshownSkins = [];
    SurpriseBoxPopup? _box;
    int _shown;

    /// <summary>Chests shown, in every box.</summary>
    public int Count { get; private set; }

    /// <summary>The coins that the chests have shown, and the box has not yet paid.</summary>
    public int Unpaid { get; set; }

    /// <summary>
    /// The coins shown and not yet paid, and for a chest that is opening, the most that it may show: the box keeps what
    /// its chests hold from the tap on.
    /// </summary>
    public int Owed => Unpaid + (_box is null ? 0 : Chests().Where(IsOpening).Sum(MostShown));

    /// <returns>False when no box is open.</returns>
    public bool Paid(int coins)
    {
        if (_box is null)
            return false;
        if (coins > Unpaid)
            fault($"the box of chests paid {coins} coins with {Unpaid} of the {_shown} that its chests showed not yet paid");
        Unpaid = Math.Max(0, Unpaid - coins);
        return true;
    }

    /// <summary>A chest gives its skin at the tap, before it shows it.</summary>
    /// <returns>False when no box is open.</returns>
    public bool Gave(SkinBaseData skin)
    {
        if (_box is null)
            return false;
        _unshownSkins.Add(skin);
        return true;
    }

    /// <summary>Notes a box that has begun to open.</summary>
    public void LookForBox()
    {
        if (_box is null && Nav.Popup.ActiveView is SurpriseBoxPopup { IsOpen: true } box)
            _box = box;
    }

    /// <summary>Counts what the chests now show, and ends a box that has closed.</summary>
    public void LookOn()
    {
        if (_box is null)
            return;
        foreach (var chest in Chests().Where(chest => chest.IsOpened && !_counted.Contains(chest)))
            Count += Shown(chest) ? 1 : 0;
        if (_box.IsOpen || _box.Node.IsActive)
            return;
        if (Unpaid > 0 && !Payments.IsWalletFull)
            fault($"the box of chests closed with {Unpaid} coins that its chests showed not paid");
        if (_unshownSkins.Count > 0)
            fault($"the box of chests gave {string.Join(", ", _unshownSkins.Select(PlayerState.Name))}, which no chest showed");
        (_box, _shown, Unpaid) = (null, 0, 0);
        _unshownSkins.Clear();
    }

    static bool IsOpening(SurpriseBoxElement chest) => chest.IsOpened && chest.Visuals.ChestImageContainer.IsActive;

    static int MostShown(SurpriseBoxElement chest) => Math.Max(
        Payments.Read(chest.Visuals.AmountText.Value) ?? 0, Payments.Read(chest.Visuals.MoneyPrizeAmountText.Value) ?? 0);

    List<SurpriseBoxElement> Chests() => _box!.Node.FindAllInChildren<SurpriseBoxElement>();

    // A chest that an earlier start opened shows that it is empty, and one that is opening shows nothing yet.
    bool Shown(SurpriseBoxElement chest)
    {
        var looks = chest.Visuals;
        if (looks.CoinContainer.IsActive)
            Owe(looks.AmountText);
        else if (looks.MoneyPrizeContainer.IsActive)
            Owe(looks.MoneyPrizeAmountText);
        else if (looks.ItemPrizeContainer.IsActive)
            Take(looks.ItemPrizeThumbnailImage.Sprite);
        else
            return false;
        _counted.Add(chest);
        return true;
    }

    void Owe(Text shown)
    {
        if (Payments.Read(shown.Value) is { } coins)
            (_shown, Unpaid) = (_shown + coins, Unpaid + coins);
        else
            fault($"a chest shows \"{shown.Value}\", which is no number of coins");
    }

    void Take(Sprite? shown)
    {
        var skin = _unshownSkins.Find(skin => skin.Sprite == shown);
        if (skin is null)
            fault($"a chest shows {SkinShowing(shown)}, which it did not give");
        else
            _unshownSkins.Remove(skin);
    }

    static string SkinShowing(Sprite? sprite) => SkinController.Instance.GetAllSkins().Find(skin => skin.Sprite == sprite)
        is { } skin ? $"the skin {PlayerState.Name(skin)}" : "a skin that is none of the game's";
}
