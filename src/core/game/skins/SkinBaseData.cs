namespace Slingpop.Game;

/// <summary>A skin of any kind. Owning it and wearing it are stored apart: neither looks at the other.</summary>
public abstract class SkinBaseData
{
    /// <summary>Unique within the kind. Save files hold it.</summary>
    public required int ID { get; init; }

    /// <summary>The icon in the shop and in a chest.</summary>
    public required Sprite Sprite { get; init; }

    public required SkinRarityType SkinRarityType { get; init; }

    protected abstract string UnlockKeyPrefix { get; }

    protected abstract int EquippedID { get; set; }

    string UnlockKey => FormattableString.Invariant($"{UnlockKeyPrefix}{ID}");

    public bool IsLocked() => Prefs.GetInt(UnlockKey) == 0;

    public bool IsUnlocked() => !IsLocked();

    public void Unlock() => Prefs.SetInt(UnlockKey, 1);

    public bool IsEquipped() => EquippedID == ID;

    public void Equip() => EquippedID = ID;
}
