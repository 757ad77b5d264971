/*
 * Stores a flag in Prefs; Load returns a new clean stat, leaving this one unchanged.
 */
namespace TavrinUtils;

/// <summary>A switch.</summary>
public sealed class BoolStat(bool current) : ValueStat<bool>(current)
{
    internal override BaseStat Load(string key) => new BoolStat(Prefs.GetBool(key));

    internal override void Save(string key) => Prefs.SetBool(key, Current);
}
