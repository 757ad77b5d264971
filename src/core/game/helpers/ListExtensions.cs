namespace Slingpop.Game;

/// <summary>Random picks, shuffles and slices of lists.</summary>
public static class ListExtensions
{
    const int MostDraws = 100;

    /// <summary>Tries a hundred times for an element that satisfies the predicate, then settles for any.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list, Func<T, bool>? predicate = null) =>
        list.GetRandomElement(0, list.Count, predicate);

    /// <summary>The same from <paramref name="startIndex"/> up to, but not including, <paramref name="endIndex"/>.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list, int startIndex, int endIndex, Func<T, bool>? predicate = null)
    {
        for (var draw = 0; predicate is not null && draw < MostDraws; draw++)
        {
            var element = list[Chance.Range(startIndex, endIndex)];
            if (predicate(element))
                return element;
        }
        return list[Chance.Range(startIndex, endIndex)];
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Chance.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Those of the first <paramref name="count"/> elements from <paramref name="startIndex"/> on.</summary>
    public static List<T> Subset<T>(this IReadOnlyList<T> list, int startIndex, int count) => [.. list.Take(startIndex..count)];

    /// <summary>The first index of that very object, or -1. As an extension it would hide the usual search of arrays.</summary>
    public static int IndexOf<T>(IReadOnlyList<T> list, T item) where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
                return i;
        }
        return -1;
    }
}
