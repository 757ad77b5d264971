/*
 * Keeps the table of settings that remote variables read through the typed getters. The client's
 * Initialized event brings the reply, whose settings text is parsed, cached in preferences and put
 * to use. If the client reports no connection or a failure first, or the reply has no readable
 * settings, the cached text serves instead. Both ways end in SetRemoteSettingsReceived, which
 * tells the variables to update.
 */
using System.Globalization;

namespace TavrinGM.RemoteSettings;

/// <summary>The settings of the backend's initialize reply, or their cached copy while the backend cannot be reached.</summary>
public sealed class TavGmRemoteSettings : TavRemoteSettingsProvider
{
    const string SettingsKey = "settings";

    Dictionary<string, object?> _settings = [];

    internal TavGmRemoteSettings()
    {
        TavGm.Initialized += ZorGmOnInitialized;
        TavGm.StatusChanged += ZorGmOnStatusChanged;
    }

    public override bool HasKey(string key) => CanRead() && _settings.ContainsKey(key);

    /// <summary>
    /// A key held with a null value passes HasKey but gives the default here, as Find returns null
    /// for it just as for an absent key.
    /// </summary>
    public override int GetInt(string key, int defaultValue) =>
        Find(key) is { } value ? ReplyValue.As<int>(value) ?? 0 : defaultValue;

    public override float GetFloat(string key, float defaultValue) =>
        Find(key) is { } value ? ReplyValue.AsFloat(value) ?? 0 : defaultValue;

    public override bool GetBool(string key, bool defaultValue) =>
        Find(key) is { } value ? ReplyValue.AsBool(value) ?? false : defaultValue;

    public override string GetString(string key, string defaultValue) =>
        Find(key) is { } value ? ReplyValue.Text(value) : defaultValue;

    public override Dictionary<string, object?> GetObject(string key, Dictionary<string, object?> defaultValue) =>
        Find(key) as Dictionary<string, object?> ?? new(defaultValue);

    public override List<T> GetArray<T>(string key, List<T> defaultValue)
    {
        var value = Find(key);
        if (value is not (null or List<object?>))
            Log.Error("Incoming object is NOT list!!!!");
        // Elements that fail to convert become null, and OfType drops them: for int, "3", "x" and
        // null leave only 3.
        var elements = (value as List<object?> ?? []).Select(ConvertOrSkip<T>).OfType<T>().ToList();
        return elements.Count > 0 ? elements : [.. defaultValue];
    }

    static object? ConvertOrSkip<T>(object? element)
    {
        try
        {
            // The invariant culture makes a text such as "0.5" read the same whatever the device's
            // language.
            return element is T ? element : Convert.ChangeType(element, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return null;
        }
    }

    object? Find(string key) => CanRead() ? _settings.GetValueOrDefault(key) : null;

    bool CanRead()
    {
        if (!IsRemoteSettingsReceived)
            Log.Error("ZorRemoteSettings did NOT received!");
        return IsRemoteSettingsReceived;
    }

    void ZorGmOnInitialized(Dictionary<string, object?> parameters, TavGmGameSettings gameSettings)
    {
        TavGm.Initialized -= ZorGmOnInitialized;
        // Stops a later status from putting the cached settings over the fresh ones.
        TavGm.StatusChanged -= ZorGmOnStatusChanged;
        if (parameters.GetValueOrDefault(SettingsKey) is not string text)
        {
            Log.Debug("Server did NOT return any RemoteSettings");
            InitializeInOfflineMode();
        }
        else if (Json.ParseObject(text) is { } settings)
        {
            // Stored only once it has parsed, so an unreadable reply cannot replace a good cache.
            Prefs.SetString(SettingsKey, text);
            Use(settings);
        }
        else
        {
            // The last settings that could be read are worth more than none, now and at every start without the backend.
            Log.Error("The remote settings are not a JSON object, so the cached ones are kept.");
            InitializeInOfflineMode();
        }
    }

    void ZorGmOnStatusChanged(TavGm.InitializationStatus status)
    {
        if (status is not (TavGm.InitializationStatus.WaitingToConnectInternet or TavGm.InitializationStatus.Failed))
            return;
        // The fallback runs once, but the Initialized handler stays, so a reply later in the run
        // can still replace the cached settings.
        TavGm.StatusChanged -= ZorGmOnStatusChanged;
        InitializeInOfflineMode();
    }

    void InitializeInOfflineMode()
    {
        if (BackendPrefs.GetText(SettingsKey) is { } cached)
            Use(cached);
        else
            SetRemoteSettingsReceived(false);
    }

    /// <summary>
    /// A cached text that does not parse becomes an empty table that counts as received, so keyed
    /// variables log a missing key and keep their defaults.
    /// </summary>
    void Use(string text) => Use(Json.ParseObject(text) ?? []);

    void Use(Dictionary<string, object?> settings)
    {
        // The table must be in place first, because the next call raises the event in which
        // variables read it.
        _settings = settings;
        SetRemoteSettingsReceived(true);
    }
}
