namespace Slingpop.Game;

/// <summary>Cuts a sequence into pages.</summary>
public static class EnumerableExtension
{
    /// <summary>Consecutive chunks, of which the last may be shorter.</summary>
    public static IEnumerable<T[]> Split<T>(this IEnumerable<T> source, int chunkSize) => source.Chunk(chunkSize);
}
