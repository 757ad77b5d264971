namespace TavrinUtils;

/// <summary>A routine that runs under a key. Its first step comes one frame after <see cref="Start"/>.</summary>
public sealed class TavCoroutine(string key, IEnumerator<Wait>? routine, Action<bool>? callback)
{
    bool _stopped;

    /// <summary>Raised once, after <see cref="Callback"/>. The flag tells that it was stopped or threw.</summary>
    public event Action<TavCoroutine, bool>? Finished;

    public string Key { get; } = key;

    public Action<bool>? Callback { get; set; } = callback;

    public bool Running { get; private set; }

    public void Start()
    {
        Running = true;
        CoroutineWorker.Instance.StartRoutine(Run());
    }

    /// <summary>It takes no further step, but finishes only when the wait that it is in has passed.</summary>
    public void Stop() => (Running, _stopped) = (false, true);

    IEnumerator<Wait> Run()
    {
        var hasThrown = true;
        try
        {
            using (routine)
            {
                yield return Wait.NextFrame;
                while (Running && routine?.MoveNext() == true)
                    yield return routine.Current;
            }
            hasThrown = false;
        }
        finally
        {
            Running = false;
            _stopped |= hasThrown;
            Finish();
        }
    }

    void Finish()
    {
        try
        {
            Callback?.Invoke(_stopped);
        }
        finally
        {
            Finished?.Invoke(this, _stopped);
        }
    }
}
