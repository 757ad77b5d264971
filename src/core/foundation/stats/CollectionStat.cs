namespace TavrinUtils;

/// <summary>
/// A collection that is got live and changed in place, and set only as JSON text. It keeps that text up to date, so
/// that saving has nothing to serialise.
/// </summary>
public abstract class CollectionStat<TCollection, TItem> : StringStat
    where TCollection : ObservableCollectionBase, ICollection<TItem>, new()
{
    TCollection _collection;

    protected CollectionStat(string? json) : base("")
    {
        _collection = string.IsNullOrEmpty(json) ? [] : Json.Read<TCollection>(json);
        _collection.Changed += OnCollectionChanged;
        Current = Json.Write(_collection);
    }

    public override Type GetStatType() => typeof(TCollection);

    public override T Get<T>()
    {
        ValidateType(typeof(T));
        return (T)(object)_collection;
    }

    public override bool Set<T>(T value)
    {
        if (value is not string json)
            throw new InvalidCastException();
        if (json == Current)
            return false;

        var items = Json.Read<TCollection>(json);
        _collection.Clear();
        foreach (var item in items)
            _collection.Add(item);
        return true;
    }

    /// <summary>Replaces the collection by a new one without marking the stat dirty; false when the text is unreadable.</summary>
    public bool Reconstruct(string json)
    {
        if (!Json.TryRead<TCollection>(json, out var collection))
            return false;
        _collection.Changed -= OnCollectionChanged;
        (_collection, Current) = (collection, json);
        _collection.Changed += OnCollectionChanged;
        return true;
    }

    // The serializer sets itself up for each kind of collection when it first reads one.
    internal override void Prepare() => Json.TryRead<TCollection>(Current, out _);

    internal override BaseStat Load(string key)
    {
        var json = Prefs.GetString(key);
        if (!Reconstruct(json))
        {
            KeepUnreadable(key, json);
            Save(key);
        }
        return this;
    }

    static void KeepUnreadable(string key, string text)
    {
        var keptAs = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{key}.unreadable-{number}")
            .First(name => !Prefs.Has(name));
        Prefs.SetString(keptAs, text);
        EngineLog.Error($"The saved {key} cannot be read and starts from its default. Its text is kept as {keptAs}.");
    }

    // The text comes first: a listener may save right away.
    void OnCollectionChanged()
    {
        Current = Json.Write(_collection);
        IsDirty = true;
    }
}
