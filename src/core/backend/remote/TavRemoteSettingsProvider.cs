namespace TavrinGM.RemoteSettings;

/// <summary>The source of the settings behind every <see cref="RemoteVariable"/>.</summary>
public abstract class TavRemoteSettingsProvider
{
    const string InitializationKey = "gmRemoteSettingsInitialization";

    /// <summary>
    /// Follows each <see cref="RemoteSettingsReceived"/> a fixed step later, when all variables have their values.
    /// </summary>
    public event Action<bool>? Initialized;

    /// <summary>Settings arrived (true), or it turned out that there are none (false). A run may see this twice.</summary>
    public event Action<bool>? RemoteSettingsReceived;

    /// <summary>Settings may be read: fresh, cached, or only the defaults.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>There is a table of settings, fresh or cached.</summary>
    public bool IsRemoteSettingsReceived { get; private set; }

    protected TavLog Log { get; } = new(nameof(TavRemoteSettingsProvider), DebugLevels.Info);

    public abstract bool HasKey(string key);

    /// <summary>The default stands in for an absent value only: one of the wrong type reads as 0.</summary>
    public abstract int GetInt(string key, int defaultValue);

    /// <inheritdoc cref="GetInt"/>
    public abstract float GetFloat(string key, float defaultValue);

    /// <summary>The default stands in for an absent value only: one of the wrong type reads as false.</summary>
    public abstract bool GetBool(string key, bool defaultValue);

    public abstract string GetString(string key, string defaultValue);

    public abstract Dictionary<string, object?> GetObject(string key, Dictionary<string, object?> defaultValue);

    /// <summary>The elements that convert to the type, or a copy of the default when none does.</summary>
    public abstract List<T> GetArray<T>(string key, List<T> defaultValue);

    public void DoAfterInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Initialized += RunOnce;

        void RunOnce(bool received)
        {
            Initialized -= RunOnce;
            action();
        }
    }

    protected void SetRemoteSettingsReceived(bool isSuccess)
    {
        IsRemoteSettingsReceived = isSuccess;
        RemoteSettingsReceived?.Invoke(isSuccess);
        CoroutineController.DoAfterFixedUpdate(Announce, InitializationKey);

        void Announce()
        {
            IsInitialized = true;
            Initialized?.Invoke(isSuccess);
        }
    }
}
