using System.Globalization;

namespace Slingpop.Desktop;

/// <summary>A window's size, in the units in which the system measures windows.</summary>
public sealed record WindowSize(int Width, int Height)
{
    public const int Least = 180;
    public const int Most = 8192;

    // Leaves room for the title bar, and a little air.
    const float ShareOfMonitor = 0.9f;

    /// <summary>Reads "540x960"; null for any other form, and for a side that is out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && ParseSide(first) is { } width && ParseSide(second) is { } height
            ? new WindowSize(width, height)
            : null;

    /// <summary>The largest window of the game's shape that sits comfortably in a monitor's free area.</summary>
    public static WindowSize Fitting(int areaWidth, int areaHeight)
    {
        var scale = ShareOfMonitor * Math.Min((float)areaWidth / Screen.Width, (float)areaHeight / Screen.Height);
        return new WindowSize((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
    }

    static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Least and <= Most
            ? side
            : null;
}
