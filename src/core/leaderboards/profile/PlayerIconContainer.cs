namespace Slingpop.Leaderboards;

/// <summary>The profile pictures, by the index that players' profiles carry.</summary>
public sealed class PlayerIconContainer(IReadOnlyList<Sprite> icons)
{
    public IReadOnlyList<Sprite> Icons => icons;

    public int Count => icons.Count;

    public Sprite this[int index] => icons[index];

    /// <summary>The same seed always gives the same index.</summary>
    public int GetRandomIcon(int seed) => new Random(seed).Next(Count);

    public int IndexOrRandom(int index, int seed) => index >= 0 && index < Count ? index : GetRandomIcon(seed);
}
