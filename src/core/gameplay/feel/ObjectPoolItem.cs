namespace Slingpop.Gameplay;

/// <summary>One kind of pooled object: its template, how many to make in advance, and all that have been made.</summary>
public sealed record ObjectPoolItem(ObjectName ObjectName, Func<Node> ObjectToPool, int AmountToPool)
{
    public List<Node> PooledObjects { get; } = [];
}
