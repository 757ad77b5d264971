namespace TavrinUtils;

/// <summary>The player's state as a table of typed stats: read and written in memory, and saved in batches.</summary>
public static class PlayerStats
{
    const float SaveIntervalSeconds = 15;

    static readonly TavLog Log = new(nameof(PlayerStats), DebugLevels.Info);
    static IDictionary<string, BaseStat>? _stats;

    static IDictionary<string, BaseStat> Stats =>
        _stats ?? throw new InvalidOperationException("The player stats are not loaded yet.");

    /// <summary>
    /// Takes over the table of defaults, loads what is stored and stores what is not. Loading puts new objects in the
    /// place of plain stats, so subscribe to one only afterwards.
    /// </summary>
    public static void Initialize(IDictionary<string, BaseStat> table)
    {
        _stats = table;
        foreach (var (key, stat) in table.ToArray())
        {
            if (Prefs.Has(key))
                Load(key, stat);
            else
                Save(key, stat);
        }
        SaveTimerCoroutine().StartCoroutine();
    }

    /// <summary>
    /// Gets the stats of the table ready on another thread, which also makes the table, so that <see cref="Initialize"/>
    /// need not wait for the set-up. It changes no stat, and reads nothing saved.
    /// </summary>
    public static Task Prepare(Func<IDictionary<string, BaseStat>> table) => Task.Run(() =>
    {
        foreach (var stat in table().Values.ToArray())
            stat.Prepare();
    });

    public static bool HasStat(string key) => Stats.ContainsKey(key);

    public static T Get<T>(string key)
    {
        try
        {
            return Stats[key].Get<T>();
        }
        catch
        {
            LogMissing(key);
            throw;
        }
    }

    public static void Set<T>(string key, T value)
    {
        try
        {
            Stats[key].Set(value);
        }
        catch
        {
            LogMissing(key);
            throw;
        }
    }

    public static T GetMin<T>(string key) => (T)Bounds<T>(key).Min;

    public static T GetMax<T>(string key) => (T)Bounds<T>(key).Max;

    /// <summary>
    /// Puts every changed stat into this frame's commit, where it reaches the disk together with the frame's other saved
    /// values or not at all. Call it last in any exchange, such as coins for a skin, that must not be saved by halves.
    /// </summary>
    public static void SaveDirtyStats()
    {
        foreach (var (key, stat) in Stats)
        {
            if (!stat.IsDirty)
                continue;
            Save(key, stat);
            stat.IsDirty = false;
            Log.Debug($" {key} stat saved as {stat.GetStatType()}", nameof(SaveTimerCoroutine));
        }
    }

    public static void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            SaveDirtyStats();
    }

    public static void OnAppQuit() => SaveDirtyStats();

    static IEnumerator<Wait> SaveTimerCoroutine()
    {
        while (true)
        {
            SaveDirtyStats();
            yield return Wait.RealSeconds(SaveIntervalSeconds);
        }
    }

    static void Load(string key, BaseStat stat)
    {
        Log.Debug("Populating " + key);
        var loaded = Stats[key] = stat.Load(key);
        Log.Debug(loaded is DateStat ? $"Value {loaded} with key {key} Loaded" : $"Value {loaded} with Key {key} Loaded");
    }

    static void Save(string key, BaseStat stat)
    {
        stat.Save(key);
        Log.Debug($"Value {stat} with Key {key} Saved");
    }

    static (object Min, object Max) Bounds<T>(string key) =>
        typeof(T) == typeof(int) ? BoundsOf((IntStat)Stats[key])
        : typeof(T) == typeof(float) ? BoundsOf((FloatStat)Stats[key])
        : typeof(T) == typeof(long) ? BoundsOf((LongStat)Stats[key])
        : throw new CustomStatException(typeof(T));

    static (object Min, object Max) BoundsOf<T>(NumberStat<T> stat) where T : INumber<T> => (stat.Min, stat.Max);

    static void LogMissing(string key) => Log.Error(key + " does NOT exist in DefaultPlayerStats.");
}
