/*
 * Wraps a plain dictionary so that a write through it ends in Changed, and a value that announces
 * its own changes can raise the same event. The constructor, FromRecord and the pair overload all
 * go through Add(key, value), which stores, raises and then wires; Remove and Clear take the
 * wiring off before they raise. For JSON, ToRecord splits the entries into two arrays and
 * FromRecord joins them again by index.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace TavrinUtils;

/// <summary>A dictionary that raises <see cref="ObservableCollectionBase.Changed"/> after every change.</summary>
public sealed class ObservableDict<TKey, TValue> : ObservableCollectionBase, IDictionary<TKey, TValue>,
    IStoredAs<ObservableDict<TKey, TValue>, ObservableDict<TKey, TValue>.Stored>
    where TKey : notnull
{
    readonly Dictionary<TKey, TValue> _dict = [];

    public ObservableDict() { }

    public ObservableDict(IEnumerable<KeyValuePair<TKey, TValue>> pairs)
    {
        foreach (var pair in pairs)
            Add(pair);
    }

    public int Count => _dict.Count;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => _dict.Keys;

    public ICollection<TValue> Values => _dict.Values;

    /// <summary>
    /// The inner dictionary implements Contains and CopyTo for pairs explicitly, so they can be
    /// reached only through this interface.
    /// </summary>
    ICollection<KeyValuePair<TKey, TValue>> Pairs => _dict;

    /// <summary>Changes inside a value that is set here are not passed on; those of one given to Add are.</summary>
    public TValue this[TKey key]
    {
        get => _dict[key];
        set
        {
            _dict[key] = value;
            RaiseChanged();
        }
    }

    /// <summary>A key beyond the last value gets the default value.</summary>
    public static ObservableDict<TKey, TValue> FromRecord(Stored record)
    {
        if (record is not ({ } keys, { } values))
            return [];
        // Evens out the lengths, since Zip would stop at the shorter array: keys a, b, c with the
        // int values 1, 2 give c the value 0, and surplus values are dropped. A repeated key still
        // throws in Add.
        Array.Resize(ref values, keys.Length);
        return new(keys.Zip(values, KeyValuePair.Create));
    }

    public Stored ToRecord() => new([.. Keys], [.. Values]);

    public void Add(TKey key, TValue value)
    {
        // Throws on a key that is present, before anything is raised or wired.
        _dict.Add(key, value);
        RaiseChanged();
        Wire(value);
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool Remove(TKey key)
    {
        if (!_dict.Remove(key, out var value))
            return false;
        Unwire(value);
        RaiseChanged();
        return true;
    }

    /// <summary>
    /// A pair whose key is present with a different value removes nothing.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Contains(pair) && Remove(pair.Key);

    public void Clear()
    {
        foreach (var value in _dict.Values)
            Unwire(value);
        _dict.Clear();
        RaiseChanged();
    }

    public bool ContainsKey(TKey key) => _dict.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> pair) => Pairs.Contains(pair);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dict.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The dictionary as JSON has it: the entries at one index form a pair.</summary>
    public sealed record Stored(
        [property: JsonPropertyName("_keys")] TKey[]? Keys, [property: JsonPropertyName("_values")] TValue[]? Values);
}
