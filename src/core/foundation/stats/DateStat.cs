using System.Globalization;

namespace TavrinUtils;

/// <summary>A date, stored as its ticks. It starts at the earliest date unless told otherwise.</summary>
public sealed class DateStat(long ticks = 0) : ValueStat<DateTime>(new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks)))
{
    public override string ToString() => Current.ToString("G", CultureInfo.InvariantCulture);

    internal override BaseStat Load(string key) => new DateStat(Prefs.GetLong(key));

    internal override void Save(string key) => Prefs.SetLong(key, Current.Ticks);

    // Whether it was local or UTC is not stored, so it is forgotten at once and not only after a restart.
    protected override DateTime Constrain(DateTime value) => new(value.Ticks);
}
