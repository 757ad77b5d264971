namespace TavrinGM.RemoteSettings;

/// <summary>A text that the backend may change.</summary>
public sealed class RemoteString(string? remoteKey, string? defaultValue) : RemoteVariable(remoteKey)
{
    public string? Default { get; } = defaultValue;

    /// <summary>Null only as a default, which converts to the empty text.</summary>
    public string? Value { get; private set; } = defaultValue;

    private protected override string ConvertToString() => Value ?? "";

    private protected override void UpdateValue() => Value = TavGm.RemoteSettings.GetString(RemoteKey, "");
}
