namespace TavrinUtils;

/// <summary>Finds the mapper from one exact type to another, so that no caller names a mapper class.</summary>
public static class ZorTypeMapper
{
    static readonly Dictionary<(Type Source, Type Target), Func<ObjectMapper>> Mappers = [];

    /// <summary>A new mapper, or null when the pair is not registered.</summary>
    public static ObjectMapper<TSource, TTarget>? GetMapper<TSource, TTarget>() =>
        Mappers.GetValueOrDefault((typeof(TSource), typeof(TTarget)))?.Invoke() as ObjectMapper<TSource, TTarget>;

    /// <exception cref="InvalidOperationException">The pair is not registered.</exception>
    public static TTarget Map<TSource, TTarget>(TSource source) => GetMapper<TSource, TTarget>() is { } mapper
        ? mapper.Map(source)
        : throw new InvalidOperationException($"No mapper turns {typeof(TSource)} into {typeof(TTarget)}.");

    /// <exception cref="ArgumentException">The pair is registered already.</exception>
    public static void RegisterMapper<TSource, TTarget, TMapper>() where TMapper : ObjectMapper<TSource, TTarget>, new() =>
        Mappers.Add((typeof(TSource), typeof(TTarget)), static () => new TMapper());
}
