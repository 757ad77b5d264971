using System.Collections;

namespace TavrinNavigation;

/// <summary>A sequence that is added to and taken from at both ends. It enumerates from head to tail.</summary>
public sealed class StackQueue<T>(params IEnumerable<T> items) : IReadOnlyCollection<T>
{
    readonly LinkedList<T> _items = new(items);

    public int Count => _items.Count;

    /// <summary>Adds at the head.</summary>
    public void Push(T item) => _items.AddFirst(item);

    /// <summary>Adds at the tail.</summary>
    public void Enqueue(T item) => _items.AddLast(item);

    /// <summary>Takes the head.</summary>
    public T? Pop() => Take(_items.First);

    /// <summary>Takes the tail, which is the end that <see cref="Enqueue"/> adds to.</summary>
    public T? Dequeue() => Take(_items.Last);

    public T? PeekStack() => _items.First is { } head ? head.Value : default;

    public T? PeekQueue() => _items.Last is { } tail ? tail.Value : default;

    public bool CheckIfExists(T item) => _items.Contains(item);

    public void Clear() => _items.Clear();

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    T? Take(LinkedListNode<T>? end)
    {
        if (end is null)
            return default;
        _items.Remove(end);
        return end.Value;
    }
}
