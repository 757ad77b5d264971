using TavrinGM.RemoteSettings;

namespace Slingpop.Game;

/// <summary>A number in a designer's table, which the backend may change only if it has a remote key.</summary>
public sealed class SerializableRemoteFloat(bool hasRemoteKey, string key, float defaultValue)
{
    RemoteFloat? _variable;

    public float Value => hasRemoteKey ? _variable ??= new RemoteFloat(key, defaultValue) : defaultValue;
}
