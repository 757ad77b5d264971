/*
 * Holds a bool default until the base class finds the key in arrived settings and calls
 * UpdateValue.
 */
namespace TavrinGM.RemoteSettings;

/// <summary>A switch that the backend may change.</summary>
public sealed class RemoteBool(string? remoteKey, bool defaultValue) : RemoteVariable(remoteKey)
{
    public bool Default { get; } = defaultValue;

    public bool Value { get; private set; } = defaultValue;

    public static implicit operator bool(RemoteBool variable) => variable.Value;

    private protected override string ConvertToString() => Value.ToString();

    /// <summary>
    /// The base has checked the key, so this false serves a key whose value is null; Default is not
    /// used.
    /// </summary>
    private protected override void UpdateValue() => Value = TavGm.RemoteSettings.GetBool(RemoteKey, false);
}
