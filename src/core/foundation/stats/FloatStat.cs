namespace TavrinUtils;

/// <summary>A real number within bounds, which starts at the lower one unless told otherwise.</summary>
public sealed class FloatStat(float min, float max, float? current = null) : NumberStat<float>(min, max, current ?? min)
{
    internal override BaseStat Load(string key) => new FloatStat(Min, Max, Prefs.GetFloat(key));

    internal override void Save(string key) => Prefs.SetFloat(key, Current);
}
