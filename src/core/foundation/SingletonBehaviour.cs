namespace TavrinUtils;

/// <summary>
/// A component that exists once and is reached by its type. It is set up in <see cref="OnAwake"/> when it is first
/// asked for, which may be before the engine wakes it. A second one destroys its own node.
/// </summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    static T? _instance;

    /// <summary>The instance, for code that cannot work without it: when there is none, that is logged and thrown.</summary>
    public static T Instance
    {
        get => InstanceOrNull ?? throw new InvalidOperationException(MissingMessage);
        set => _instance = value;
    }

    /// <summary>The instance, for code that expects one but copes without: when there is none, that is logged.</summary>
    public static T? InstanceOrNull
    {
        get
        {
            var instance = Find();
            if (instance is null)
                EngineLog.Error(MissingMessage);
            return instance;
        }
    }

    static string MissingMessage => $"An instance of {typeof(T).FullName} is needed in the scene, but there is none.";

    /// <summary>The instance, for code to which having none is normal.</summary>
    public static T? Find()
    {
        if (_instance is { IsDestroyed: false })
            return _instance;

        // Stored first, so that OnAwake and whatever it calls can already reach it.
        _instance = Scene.Find<T>();
        _instance?.OnAwake();
        return _instance;
    }

    protected abstract void OnAwake();

    protected sealed override void Awake()
    {
        if (InstanceOrNull is { } instance && instance != this)
            Node.Destroy();
    }
}
