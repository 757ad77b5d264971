using TavrinGM;

namespace Slingpop.Leaderboards;

/// <summary>Counts down to a season's end on the backend's clock, and then keeps its last text.</summary>
public sealed class RemainingTimeElement(Text text) : Component, IUpdatable
{
    const string Prefix = "REMAINING: ";

    DateTime _expireDate;

    public void Initialize(DateTime expireDate)
    {
        (text.Value, _expireDate) = ("", expireDate);
        Update();
    }

    public void Update()
    {
        var left = _expireDate - TavGm.ServerTimeNow;
        if (left < TimeSpan.Zero)
            return;
        text.Value = Prefix + (left.Days > 0
            ? $"{left.Days} DAYS {left.Hours} HOURS"
            : $"<mspace=mspace=16>{Clock(left)}</mspace>");
    }

    /// <summary>A time of less than a day, with its hours only while there are any.</summary>
    internal static string Clock(TimeSpan left) =>
        left.Hours > 0 ? $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}" : $"{left.Minutes:D2}:{left.Seconds:D2}";
}
