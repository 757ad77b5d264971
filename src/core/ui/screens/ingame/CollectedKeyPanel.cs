namespace Slingpop.Screens;

/// <summary>The slots that show how many chest keys the player holds.</summary>
public sealed class CollectedKeyPanel : Component
{
    public required IReadOnlyList<RectNode> KeyList { get; init; }

    /// <summary>The empty look of each slot.</summary>
    public required IReadOnlyList<RectNode> DisabledKeyList { get; init; }

    public required Sound LandingSound { get; init; }

    static int KeyCount => PlayerData.Instance.CollectedKeyCount;

    int NewestSlot => Math.Max(0, KeyCount - 1) % KeyList.Count;

    public void SetKeys()
    {
        for (var slot = 0; slot < KeyList.Count; slot++)
            Fill(slot, slot < KeyCount);
    }

    public Vector3 GetKeyDestination() => GameHelper.GetWorldPosition(KeyList[NewestSlot]);

    /// <summary>Fills the slot of the key that has just landed.</summary>
    public void ChangeKeyColor()
    {
        Fill(NewestSlot, true);
        Audio.Play(LandingSound);
    }

    void Fill(int slot, bool hasKey) => (KeyList[slot].IsActive, DisabledKeyList[slot].IsActive) = (hasKey, !hasKey);
}
