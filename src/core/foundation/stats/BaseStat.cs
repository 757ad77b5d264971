namespace TavrinUtils;

/// <summary>One value of the player's state, which knows whether it has changed since it was saved.</summary>
public abstract class BaseStat
{
    /// <summary>Raised whenever the stat is marked dirty.</summary>
    public event Action? Changed;

    public bool IsDirty
    {
        get;
        set
        {
            field = value;
            if (value)
                Changed?.Invoke();
        }
    }

    /// <exception cref="InvalidCastException">The stat is of another kind.</exception>
    public abstract T Get<T>();

    /// <returns>Whether the value changed.</returns>
    /// <exception cref="InvalidCastException">The stat is of another kind.</exception>
    public abstract bool Set<T>(T value);

    public abstract Type GetStatType();

    public void ValidateType(Type kind)
    {
        if (kind != GetStatType())
            throw new InvalidCastException();
    }

    /// <summary>The clean stat that takes this default's place, holding what is stored under the key.</summary>
    internal virtual BaseStat Load(string key) =>
        throw new InvalidCastException($"Wrong Type {GetStatType().Name} in default player data dictionary ");

    internal virtual void Save(string key) => throw new InvalidCastException();

    /// <summary>Gets ready, on any thread, whatever <see cref="Load"/> would be slow to set up the first time.</summary>
    internal virtual void Prepare() { }
}
