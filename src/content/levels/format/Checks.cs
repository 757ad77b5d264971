using System.Text.Json;

namespace Slingpop.Content;

/// <summary>Checks for the values of a level or skin file. The reader adds to a complaint where it arose.</summary>
static class Checks
{
    public static T InRange<T>(T value, T min, T max) where T : INumber<T> =>
        value >= min && value <= max
            ? value
            : throw Complaint(FormattableString.Invariant($"{value} is not between {min} and {max}."));

    public static Vector2 Extent(Vector2 size) => new(InRange(size.X, 0.1f, 50), InRange(size.Y, 0.1f, 50));

    public static IReadOnlyList<T> AtLeast<T>(int count, IReadOnlyList<T> items) =>
        items.Count < count ? throw Complaint($"The list needs at least {count} {(count == 1 ? "entry" : "entries")}.")
        : items.Any(item => item is null) ? throw Complaint("The list holds a null.")
        : items;

    public static JsonException Complaint(string problem) => new(problem);
}
