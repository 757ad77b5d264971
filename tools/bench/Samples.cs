namespace Slingpop.Tools;

/// <summary>Repeated timings of one thing, in milliseconds.</summary>
sealed class Samples
{
    readonly List<double> _milliseconds = [];

    public int Count => _milliseconds.Count;

    public double Median => Percentile(50);

    /// <summary>The least time that the given share of the samples, in per cent, does not exceed.</summary>
    public double Percentile(double percent)
    {
        var sorted = _milliseconds.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(percent / 100 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public void Add(TimeSpan time) => _milliseconds.Add(time.TotalMilliseconds);

    public void Time(Action work)
    {
        var start = TimeProvider.System.GetTimestamp();
        work();
        Add(TimeProvider.System.GetElapsedTime(start));
    }
}
