namespace TavrinUtils;

/// <summary>A stat that holds one plain value.</summary>
public abstract class ValueStat<TValue>(TValue current) : BaseStat
{
    public TValue Current { get; protected set; } = current;

    public override Type GetStatType() => typeof(TValue);

    public override T Get<T>() => As<T>().Current;

    public override bool Set<T>(T value) => As<T>().Store(value);

    public override string ToString() => $"{Current}";

    /// <summary>The nearest value that the stat can hold.</summary>
    protected virtual TValue Constrain(TValue value) => value;

    // Casting the stat instead of its value spares every read a boxed copy.
    ValueStat<T> As<T>()
    {
        ValidateType(typeof(T));
        return (ValueStat<T>)(BaseStat)this;
    }

    bool Store(TValue value)
    {
        value = Constrain(value);
        if (EqualityComparer<TValue>.Default.Equals(value, Current))
            return false;
        Current = value;
        IsDirty = true;
        return true;
    }
}
