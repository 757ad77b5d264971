/*
 * Holds an int that starts as the default and follows the settings through UpdateValue, which the
 * base class calls.
 */
namespace TavrinGM.RemoteSettings;

/// <summary>A whole number that the backend may change.</summary>
public sealed class RemoteInt(string? remoteKey, int defaultValue) : RemoteVariable(remoteKey)
{
    public int Default { get; } = defaultValue;

    public int Value { get; private set; } = defaultValue;

    public static implicit operator int(RemoteInt variable) => variable.Value;

    private protected override string ConvertToString() => Value.ToString();

    /// <summary>
    /// A null or unconvertible value gives 0, not Default, and still counts as an update.
    /// </summary>
    private protected override void UpdateValue() => Value = TavGm.RemoteSettings.GetInt(RemoteKey, 0);
}
