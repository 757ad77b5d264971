namespace Slingpop.Game;

/// <summary>
/// Coins won but not yet flown into the wallet. They are saved in the frame that wins them, and the wallet's stats in the
/// frame that pays them, so that however the game ends, the next start pays every one of them, once.
/// </summary>
/// <param name="Key">Where they are saved.</param>
public readonly record struct OwedCoins(string Key)
{
    public long Amount => Math.Max(0, Prefs.GetLong(Key));

    public void Owe(long coins) => Prefs.SetLong(Key, Amount + Math.Max(0, coins));

    /// <summary>Pays that many coins, but never more than is owed.</summary>
    public void Pay(long coins)
    {
        var due = Math.Min(coins, Amount);
        if (due <= 0)
            return;
        Prefs.SetLong(Key, Amount - due);
        PlayerData.Instance.AddCurrency(int.CreateSaturating(due));
        PlayerStats.SaveDirtyStats();
    }

    public void PayAll() => Pay(Amount);
}
