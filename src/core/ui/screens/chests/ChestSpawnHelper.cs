/*
 * Replaces the grid's children with one chest per data entry, in list order, so an index in the
 * result matches the data list. Shuffling reorders the caller's own list.
 */
namespace Slingpop.Screens;

/// <summary>Fills a grid with new chests.</summary>
public sealed class ChestSpawnHelper(Node gridLayout, Func<SurpriseBoxElement> chestTemplate)
{
    public List<SurpriseBoxElement> SpawnChests(List<SurpriseBoxData> boxDatas, bool shuffle)
    {
        if (shuffle)
            boxDatas.Shuffle();
        foreach (var old in gridLayout.Children)
            old.Destroy();
        return boxDatas.ConvertAll(Spawn);
    }

    SurpriseBoxElement Spawn(SurpriseBoxData data)
    {
        var chest = chestTemplate();
        chest.Initialize(data);
        gridLayout.Add(chest.Node);
        return chest;
    }
}
