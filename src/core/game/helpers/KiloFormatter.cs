namespace Slingpop.Game;

/// <summary>The short text of coins and scores: 9.999, 12.3K, 1.5M. It rounds down, and writes every comma as a point.</summary>
public static class KiloFormatter
{
    static readonly (decimal From, decimal Divisor, string Format)[] Steps =
    [
        (1e12m, 1e12m, "{0:0.#}T"),
        (1e9m, 1e9m, "{0:0.#}B"),
        (1e6m, 1e6m, "{0:0.#}M"),
        (1e4m, 1e3m, "{0:0.#}K"),
    ];

    public static string KiloFormat(this int num) => KiloFormat((long)num);

    public static string KiloFormat(this long num) => Shorten(num).Replace(',', '.');

    // A decimal has room for the magnitude of the most negative long.
    static string Shorten(decimal num)
    {
        var magnitude = Math.Abs(num);
        foreach (var (from, divisor, format) in Steps)
        {
            if (magnitude >= from)
                return (num < 0 ? "-" : "") + string.Format(format, Math.Floor(magnitude / divisor * 10) / 10);
        }
        return num.ToString("N0");
    }
}
