namespace TavrinGM;

/// <summary>Measures the frame rate: single frames sampled at a steady rate, averaged without their outliers.</summary>
public sealed class TavGmFpsSampler
{
    const double KeptDeviations = 1;

    readonly List<float> _samples = [];

    /// <summary>The elements within <paramref name="k"/> standard deviations of the mean, in order.</summary>
    public static IEnumerable<T> SkipOutliers<T>(IEnumerable<T> enumerable, double k, Func<T, double> selector)
    {
        var elements = enumerable.ToArray();
        if (elements.Length == 0)
            yield break;
        var mean = elements.Average(selector);
        var reach = k * StandardDeviation(elements, selector);
        foreach (var element in elements.Where(element => Math.Abs(selector(element) - mean) <= reach))
            yield return element;
    }

    /// <summary>Of the whole population; 0 for no elements.</summary>
    public static double StandardDeviation<T>(IEnumerable<T> enumerable, Func<T, double> selector)
    {
        var values = enumerable.Select(selector).DefaultIfEmpty().ToArray();
        var mean = values.Average();
        return Math.Sqrt(values.Average(value => (value - mean) * (value - mean)));
    }

    /// <summary>One sampling runs at a time: a second one starts the first afresh and is itself never answered.</summary>
    /// <param name="sampleRate">Samples a second of real time.</param>
    public void TakeSample(int sampleCount, int sampleRate, Action<float> onComplete)
    {
        _samples.Clear();
        if (sampleCount > 0)
            CoroutineController.StartCoroutine(FpsSampler(sampleCount, sampleRate, onComplete));
    }

    IEnumerator<Wait> FpsSampler(int targetSampleCount, int sampleRate, Action<float> onComplete)
    {
        while (_samples.Count < targetSampleCount)
        {
            yield return Wait.RealSeconds(1f / sampleRate);
            // A minimised or covered window is held back on purpose, which says nothing about the machine.
            if (App.HasFocus && !App.IsPaused && Time.RealDelta > 0)
                _samples.Add(1 / Time.RealDelta);
        }
        // Rounding can put every sample of an evenly split set just outside the reach.
        onComplete(SkipOutliers(_samples, KeptDeviations, static sample => sample).DefaultIfEmpty(_samples.Average()).Average());
    }
}
