namespace TavrinGM.RemoteSettings;

/// <summary>
/// A value that the backend may change. It holds its default until settings with its key arrive, so read it at each use.
/// A keyed variable lives for the whole run: keep it in a static or a singleton, never on something made per level.
/// </summary>
public abstract class RemoteVariable
{
    static readonly TavLog Log = new(nameof(RemoteVariable), DebugLevels.Info);

    /// <param name="remoteKey">Null or empty makes a constant.</param>
    private protected RemoteVariable(string? remoteKey)
    {
        RemoteKey = remoteKey ?? "";
        if (RemoteKey.Length == 0)
            return;
        TryUpdateValue();
        TavGm.RemoteSettings.RemoteSettingsReceived += _ => TryUpdateValue();
    }

    /// <summary>Raised each time settings with the key arrive: first the cached ones, perhaps, and then fresh ones.</summary>
    public event Action? ValueUpdated;

    public string RemoteKey { get; }

    /// <summary>The value has come from settings at least once.</summary>
    public bool IsUpdated { get; private set; }

    public static implicit operator string(RemoteVariable variable) => variable.ConvertToString();

    public sealed override string ToString() => ConvertToString();

    private protected abstract string ConvertToString();

    /// <summary>May run before the body of a subclass's constructor.</summary>
    private protected abstract void UpdateValue();

    void TryUpdateValue()
    {
        if (!TavGm.RemoteSettings.IsRemoteSettingsReceived)
            return;
        if (!TavGm.RemoteSettings.HasKey(RemoteKey))
        {
            Log.Error($"Key: '{RemoteKey}' does not exist in ZorRemoteSettings.");
            return;
        }
        UpdateValue();
        IsUpdated = true;
        ValueUpdated?.Invoke();
    }
}
