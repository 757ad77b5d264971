/*
 * Stores its text in Prefs as it stands; CollectionStat inherits Save for its JSON.
 */
namespace TavrinUtils;

/// <summary>A text.</summary>
public class StringStat(string current) : ValueStat<string>(current)
{
    internal override BaseStat Load(string key) => new StringStat(Prefs.GetString(key));

    internal override void Save(string key) => Prefs.SetString(key, Current);
}
