using TavrinGM.Models;

namespace TavrinGM;

/// <summary>
/// The ads seen since the last report, summed by network and ad unit. It goes on from where the last run left it.
/// </summary>
sealed class ImpressionAggregate
{
    readonly StoredList<ImpressionData> _stored = new("gmRawImpressionData");

    public bool IsEmpty => _stored.Read().Count == 0;

    public string Text => _stored.Text;

    public void Add(ImpressionData impression)
    {
        var records = _stored.Read();
        var index = records.FindIndex(held =>
            held.AdNetwork == impression.AdNetwork && held.AdUnitFormat == impression.AdUnitFormat);
        if (index < 0)
        {
            records.Add(impression);
        }
        else
        {
            records[index] = records[index] with
            {
                WatchCount = records[index].WatchCount + impression.WatchCount,
                AdRevenue = records[index].AdRevenue + impression.AdRevenue,
            };
        }
        _stored.Write(records);
    }

    public void Clear() => _stored.Write([]);
}
