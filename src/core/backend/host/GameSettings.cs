namespace TavrinGM.Models;

/// <summary>What the game assumes of itself before the backend has answered.</summary>
/// <param name="AppStoreId">The game's id in the iOS store.</param>
public sealed record GameSettings(
    string AppStoreId = "", bool PersistentProgressEnabled = false, bool LegacyMarketingEnabled = false);
