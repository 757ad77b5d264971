namespace TavrinUtils;

/// <summary>What <see cref="ZorTypeMapper"/> holds: a mapper between any two types.</summary>
public abstract class ObjectMapper;

/// <summary>Turns one kind of object into a new one of another kind. It keeps no state.</summary>
public abstract class ObjectMapper<TSource, TTarget> : ObjectMapper
{
    public abstract TTarget Map(TSource source);
}
