namespace Slingpop.Tools;

/// <summary>Repeated timings of one thing, in milliseconds.</summary>
sealed class Samples
{
    readonly List<double> _milliseconds = [];

    public double Median => _milliseconds.Order().ElementAt(_milliseconds.Count / 2);

    public void Add(TimeSpan time) => _milliseconds.Add(time.TotalMilliseconds);

    public void Time(Action work)
    {
        var start = TimeProvider.System.GetTimestamp();
        work();
        Add(TimeProvider.System.GetElapsedTime(start));
    }
}
