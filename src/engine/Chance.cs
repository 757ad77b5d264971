namespace Slingpop.Engine;

/// <summary>The game's one random source. Seeding it makes a whole run repeat.</summary>
public static class Chance
{
    static Random _random = new();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? _random.Next(min, end) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
