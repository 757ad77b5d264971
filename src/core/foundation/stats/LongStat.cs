namespace TavrinUtils;

/// <summary>A 64-bit whole number within bounds, which starts at the lower one unless told otherwise.</summary>
public sealed class LongStat(long min, long max, long? current = null) : NumberStat<long>(min, max, current ?? min)
{
    internal override BaseStat Load(string key) => new LongStat(Min, Max, Prefs.GetLong(key));

    internal override void Save(string key) => Prefs.SetLong(key, Current);
}
