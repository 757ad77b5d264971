namespace Slingpop.Engine.Rendering;

/// <summary>Reads a list of evenly spaced colours as a gradient.</summary>
static class Gradients
{
    /// <summary>The colour at a place from 0 to 1; white if the list is empty.</summary>
    public static Color Sample(this IReadOnlyList<Color> colors, float place)
    {
        if (colors.Count == 0)
            return Color.White;
        var position = Math.Clamp(place, 0, 1) * (colors.Count - 1);
        var index = (int)position;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Count - 1)], position - index);
    }
}
