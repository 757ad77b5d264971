/*
 * Holds a float that starts as the default and is overwritten through UpdateValue when the base
 * class finds its key.
 */
namespace TavrinGM.RemoteSettings;

/// <summary>A number that the backend may change.</summary>
public sealed class RemoteFloat(string? remoteKey, float defaultValue) : RemoteVariable(remoteKey)
{
    public float Default { get; } = defaultValue;

    /// <summary>
    /// The initializer runs before the base constructor, so a remote value set there is not lost to
    /// the default.
    /// </summary>
    public float Value { get; private set; } = defaultValue;

    public static implicit operator float(RemoteFloat variable) => variable.Value;

    private protected override string ConvertToString() => Value.ToString();

    private protected override void UpdateValue() => Value = TavGm.RemoteSettings.GetFloat(RemoteKey, 0);
}
