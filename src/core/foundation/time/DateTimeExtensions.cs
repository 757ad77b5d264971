namespace TavrinUtils;

/// <summary>Turns the servers' Unix times into UTC dates. Zero or less means "no date" and gives the earliest one.</summary>
public static class DateTimeExtensions
{
    /// <summary>The last Unix time that is still a date; a later one gives the same date.</summary>
    public static readonly long LatestUnixMilliseconds = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    public static DateTime FromUnixTimestamp(int seconds) => FromUnixTimestamp(seconds * TimeSpan.MillisecondsPerSecond);

    public static DateTime FromUnixTimestamp(long milliseconds) => milliseconds <= 0
        ? DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc)
        : DateTimeOffset.FromUnixTimeMilliseconds(Math.Min(milliseconds, LatestUnixMilliseconds)).UtcDateTime;
}
