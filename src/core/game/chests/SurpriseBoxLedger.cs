namespace Slingpop.Game;

/// <summary>
/// The saved state of the box that is being opened. Each step saves all that it takes and gives in one frame, so however the
/// game ends, the next start finds every unspent key and every unpaid coin, once.
/// </summary>
public static class SurpriseBoxLedger
{
    const string KeysKey = "SurpriseBox_RemainingKeys";
    const string OpenedKey = "SurpriseBox_OpenedChests";
    const string BestPrizeFoundKey = "SurpriseBox_BestPrizeFound";
    const string OwedCoinsKey = "SurpriseBox_OwedCoins";

    static readonly OwedCoins Owed = new(OwedCoinsKey);

    public static bool HasBox => Prefs.Has(KeysKey);

    public static int RemainingKeys =>
        Math.Clamp(Prefs.GetInt(KeysKey), 0, Math.Min(SurpriseBoxController.KeysPerSet, ClosedCount));

    public static int OpenedCount => Enumerable.Range(0, SurpriseBoxController.BoxCount).Count(IsOpened);

    public static int ClosedCount => SurpriseBoxController.BoxCount - OpenedCount;

    public static bool IsBestPrizeFound => Prefs.GetBool(BestPrizeFoundKey);

    static PlayerData Player => PlayerData.Instance;

    /// <param name="place">A chest's place in the grid, from 0.</param>
    public static bool IsOpened(int place) => (Prefs.GetInt(OpenedKey) & 1 << place) != 0;

    /// <summary>Hands out a set of keys, which begins a box if there is none.</summary>
    public static void GrantKeys()
    {
        Prefs.SetInt(KeysKey, SurpriseBoxController.KeysPerSet);
        PlayerStats.SaveDirtyStats();
    }

    public static void SpendKey(int place, bool isBestPrize, int coins)
    {
        Prefs.SetInt(KeysKey, RemainingKeys - 1);
        Prefs.SetInt(OpenedKey, Prefs.GetInt(OpenedKey) | 1 << place);
        Prefs.SetBool(BestPrizeFoundKey, IsBestPrizeFound || isBestPrize);
        Owed.Owe(coins);
        PlayerStats.SaveDirtyStats();
    }

    /// <summary>Pays that many coins, but never more than is owed.</summary>
    public static void Pay(int coins) => Owed.Pay(coins);

    public static void PayAll() => Owed.PayAll();

    /// <summary>Ends the box: what is owed is paid, and the next box offers the next skin.</summary>
    public static void Close()
    {
        PayAll();
        Array.ForEach([KeysKey, OpenedKey, BestPrizeFoundKey, OwedCoinsKey], Prefs.Delete);
        Player.FirstChestPopupShown = true;
        Player.SurpriseBoxPremiumItemIndex++;
        PlayerStats.SaveDirtyStats();
    }
}
