/*
 * Keeps its items in an inner list and raises Changed after an addition, removal or clearing, and
 * also when a held IObservableModel announces a change. The constructor and FromRecord fill it
 * through Add, so restored items are wired like new ones. An item held twice is wired twice, and
 * each removal takes off one wiring.
 */
using System.Collections;
using System.Text.Json.Serialization;

namespace TavrinUtils;

/// <summary>A list that raises <see cref="ObservableCollectionBase.Changed"/> after every change.</summary>
public sealed class ObservableList<T> : ObservableCollectionBase, ICollection<T>, IReadOnlyList<T>,
    IStoredAs<ObservableList<T>, ObservableList<T>.Stored>
{
    readonly List<T> _list = [];

    public ObservableList() { }

    public ObservableList(IEnumerable<T> items)
    {
        foreach (var item in items)
            Add(item);
    }

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    public T this[int index] => _list[index];

    public static ObservableList<T> FromRecord(Stored record) => new(record.Items ?? []);

    /// <summary>
    /// Hands over the live list, not a copy, so changes made before the record is written show in
    /// it.
    /// </summary>
    public Stored ToRecord() => new(_list);

    public void Add(T item)
    {
        _list.Add(item);
        RaiseChanged();
        Wire(item);
    }

    public bool Remove(T item)
    {
        var index = _list.IndexOf(item);
        if (index < 0)
            return false;
        // Unwires the stored item, not the argument, which may be an equal but different object.
        Unwire(_list[index]);
        _list.RemoveAt(index);
        RaiseChanged();
        return true;
    }

    public void Clear()
    {
        _list.ForEach(Unwire);
        _list.Clear();
        RaiseChanged();
    }

    public bool Contains(T item) => _list.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The list as JSON has it.</summary>
    public sealed record Stored([property: JsonPropertyName("_list")] IReadOnlyList<T>? Items);
}
