namespace TavrinUtils;

/// <summary>An <see cref="ObservableDict{TKey, TValue}"/>.</summary>
public sealed class DictStat<TKey, TValue>(string? json = null)
    : CollectionStat<ObservableDict<TKey, TValue>, KeyValuePair<TKey, TValue>>(json) where TKey : notnull;
