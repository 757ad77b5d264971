/*
 * Shows each slot as a full or an empty key, from a count that Reset sets and UseKey lowers. The
 * count serves the display only.
 */
namespace Slingpop.Screens;

/// <summary>The row of keys under the chests, which empties from its end.</summary>
public sealed class SurpriseBoxKeysElement(IReadOnlyList<Node> keys, IReadOnlyList<Node> emptyKeys) : Component
{
    static readonly TavLog Log = new(nameof(SurpriseBoxKeysElement), DebugLevels.Debug);

    int _activeKeyCount;

    public void Reset(int keyCount)
    {
        Show(keyCount);
        Node.IsActive = true;
    }

    public void UseKey()
    {
        // With no key left, the row stays as it is and the count cannot go below zero.
        if (_activeKeyCount < 1)
            Log.Error("Cannot update key UI!");
        else
            Show(_activeKeyCount - 1);
    }

    public void Hide() => Node.IsActive = false;

    void Show(int keyCount)
    {
        _activeKeyCount = keyCount;
        // With three slots and a count of 2, slots 0 and 1 are full and slot 2 is empty.
        for (var slot = 0; slot < keys.Count; slot++)
            (keys[slot].IsActive, emptyKeys[slot].IsActive) = (slot < keyCount, slot >= keyCount);
    }
}
