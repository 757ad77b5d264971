namespace Slingpop.Game;

/// <summary>Colour operations of the screens.</summary>
public static class ColorExtensions
{
    public static Color Alpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Walks the colour through the keys, whose times run from 0 to 1. The last is reached at the end.</summary>
    public static Sequence DOGradientColor(this IColored text, IReadOnlyList<(Color Color, float Time)> gradient, float duration)
    {
        var sequence = new Sequence(text);
        var reached = 0f;
        foreach (var (index, key) in gradient.Index())
        {
            if (index == 0 && key.Time <= 0)
            {
                text.Color = key.Color;
                continue;
            }
            var time = index == gradient.Count - 1 ? 1 : key.Time;
            sequence.Append(text.TweenColor(key.Color, (time - reached) * duration).WithEase(Ease.Linear));
            reached = time;
        }
        return sequence;
    }
}
