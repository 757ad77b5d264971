using TavrinGM.RemoteSettings;

namespace Slingpop.Game;

/// <summary>A text in a designer's table, which the backend may change only if it has a remote key.</summary>
public sealed class SerializableRemoteString(bool hasRemoteKey, string key, string defaultValue)
{
    RemoteString? _variable;

    public string Value => hasRemoteKey ? _variable ??= new RemoteString(key, defaultValue) : defaultValue;
}
