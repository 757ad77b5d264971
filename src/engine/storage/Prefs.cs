namespace Slingpop.Engine.Storage;

/// <summary>
/// The saved values, by key. Reads come from memory; what one frame wrote reaches the save file whole or not at all.
/// A key that is missing, or holds another kind of value, reads as the fallback.
/// </summary>
public static class Prefs
{
    static Dictionary<string, object> _values = [];
    static SaveQueue? _queue;

    static SaveQueue Queue => _queue ?? throw new InvalidOperationException("The save file is not open.");

    /// <summary>
    /// Sets up the database library on another thread, for a host that opens the save file soon after: its first
    /// connection takes some 20 ms. Touches no file.
    /// </summary>
    public static void PrepareSoon() => Task.Run(SaveFile.Prepare);

    /// <summary>Claims the data folder for this game and reads its save file.</summary>
    /// <exception cref="StorageException">Another game has the folder, or it cannot be read.</exception>
    public static void Open(string dataDirectory)
    {
        var folder = SaveFolder.Claim(dataDirectory);
        try
        {
            _values = folder.Load();
        }
        catch (StorageException)
        {
            folder.Dispose();
            throw;
        }
        _queue = new SaveQueue(folder);
    }

    /// <summary>Lets go of the data folder once every finished frame is written. An unfinished frame is dropped.</summary>
    public static void Close()
    {
        _queue?.Dispose();
        _queue = null;
    }

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static long GetLong(string key, long fallback = 0) => _values.GetValueOrDefault(key) as long? ?? fallback;

    /// <summary>A flag stored as the whole number 1 for true; any other number reads as false.</summary>
    public static bool GetBool(string key, bool fallback = false) =>
        _values.GetValueOrDefault(key) is long value ? value == 1 : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetLong(string key, long value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value ? 1L : 0L);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (_values.Remove(key))
            Queue.Record(key, null);
    }

    public static void DeleteAll()
    {
        foreach (var key in _values.Keys.ToArray())
            Delete(key);
    }

    /// <summary>
    /// What has been written so far is still saved; later writes last only for this run. Call it after
    /// <see cref="DeleteAll"/>, so that no quit handler brings the deleted values back.
    /// </summary>
    public static void StopSaving() => Queue.StopRecording();

    internal static void CommitFrame() => _queue?.CommitFrame();

    /// <summary>Commits, and waits for the disk: no further frame may come.</summary>
    internal static void Flush() => _queue?.Flush();

    static void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        Queue.Record(key, value);
        _values[key] = value;
    }
}
