namespace TavrinUtils;

/// <summary>A whole number within bounds, which starts at the lower one unless told otherwise.</summary>
public sealed class IntStat(int min, int max, int? current = null) : NumberStat<int>(min, max, current ?? min)
{
    internal override BaseStat Load(string key) => new IntStat(Min, Max, Prefs.GetInt(key));

    internal override void Save(string key) => Prefs.SetInt(key, Current);
}
