namespace TavrinUtils;

/// <summary>Hosts the routines of <see cref="CoroutineController"/>, so that they outlive whatever started them.</summary>
public sealed class CoroutineWorker : Component
{
    static CoroutineWorker? _instance;

    CoroutineWorker() { }

    public static CoroutineWorker Instance => _instance is { IsDestroyed: false }
        ? _instance
        : _instance = Scene.Add(new Node("_CoroutineWorker")).Add(new CoroutineWorker());

    /// <summary>The keys of the running routines, for inspection.</summary>
    public List<string> ActiveCoroutines { get; } = [];

    protected override void Awake()
    {
        CoroutineController.CoroutineStarted += coroutine => ActiveCoroutines.Add(coroutine.Key);
        CoroutineController.CoroutineFinished += (coroutine, _) => ActiveCoroutines.Remove(coroutine.Key);
    }
}
