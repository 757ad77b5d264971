namespace TavrinUtils;

/// <summary>
/// Runs routines that belong to no component. One under a key can be stopped and asked about, takes its first step in
/// the next frame, and keeps any other off that key. A wait without a key begins at once and cannot be stopped.
/// </summary>
public static class CoroutineController
{
    static readonly TavLog Log = new(nameof(CoroutineController), DebugLevels.Warning);
    static readonly Dictionary<string, TavCoroutine> Coroutines = [];

    public static event Action<TavCoroutine>? CoroutineStarted;

    /// <summary>Raised when a key becomes free. The flag tells that the routine was stopped, or threw, before its end.</summary>
    public static event Action<TavCoroutine, bool>? CoroutineFinished;

    /// <summary>Starts it under the key that all runs of its method share.</summary>
    public static void StartCoroutine(
        IEnumerator<Wait> routine, bool overrideIfExists = false, Action<bool>? onFinished = null) =>
        StartCoroutine(routine, null, overrideIfExists, onFinished);

    /// <param name="onFinished">Told whether the routine was stopped. Never called when the start is refused.</param>
    public static void StartCoroutine(
        IEnumerator<Wait> routine, string? key, bool overrideIfExists = false, Action<bool>? onFinished = null)
    {
        key ??= GenerateKey(routine);
        if (Coroutines.ContainsKey(key))
        {
            if (!overrideIfExists)
            {
                Log.Error($"Coroutine ALREADY exists! Key: {key}\n" +
                    "Hint: You can override it or if you want multiple instances then give this coroutine a key!");
                return;
            }
            Log.Info($"Coroutine already exists! It will be OVERRIDEN! Key: {key}");
            StopCoroutine(key);
        }

        Log.Debug("Coroutine will be started. Key: " + key);
        var coroutine = new TavCoroutine(key, routine, onFinished);
        coroutine.Finished += OnFinished;
        coroutine.Start();
        Coroutines[key] = coroutine;
        CoroutineStarted?.Invoke(coroutine);
    }

    public static void StopCoroutine(string key)
    {
        if (!Coroutines.Remove(key, out var coroutine))
        {
            Log.Error("Coroutine does NOT exist! Key: " + key);
            return;
        }
        coroutine.Stop();
        CoroutineFinished?.Invoke(coroutine, true);
        Log.Debug("Coroutine is STOPPED! Key: " + key);
    }

    public static void StopCoroutine(IEnumerator<Wait>? routine)
    {
        if (routine is not null)
            StopCoroutine(GenerateKey(routine));
    }

    public static bool IsCoroutineRunning(string key) => Coroutines.GetValueOrDefault(key) is { Running: true };

    public static bool IsCoroutineRunning(IEnumerator<Wait>? routine) => IsCoroutineRunning(GenerateKey(routine));

    public static void DoAfterGivenTime(
        float time, Action action, string? key = null, bool overrideIfExists = false, bool ignoreTimeScale = false) =>
        DoAfter(ignoreTimeScale ? Wait.RealSeconds(time) : Wait.Seconds(time), action, key, overrideIfExists);

    /// <summary>Under a key that is taken, it waits without one: the action is never lost.</summary>
    public static void DoAfterCondition(Func<bool> predicate, Action? action, string? key = null) =>
        DoAfter(Wait.Until(predicate), action, IfFree(key), overrideIfExists: false);

    /// <summary>Waits as long as one physics step lasts. Under a key that is taken, it waits without one.</summary>
    public static void DoAfterFixedUpdate(Action action, string? key = null, bool ignoreTimeScale = false) =>
        DoAfterGivenTime(Time.FixedStep, action, IfFree(key), overrideIfExists: false, ignoreTimeScale);

    static string? IfFree(string? key) => key is null || Coroutines.ContainsKey(key) ? null : key;

    static void DoAfter(Wait wait, Action? action, string? key, bool overrideIfExists)
    {
        if (key is null)
            CoroutineWorker.Instance.StartRoutine(WaitThenAct());
        else
            StartCoroutine(WaitThenAct(), key, overrideIfExists);

        IEnumerator<Wait> WaitThenAct()
        {
            yield return wait;
            action?.Invoke();
        }
    }

    // A stopped routine has given up its key already, and another may hold it by now.
    static void OnFinished(TavCoroutine coroutine, bool stopped)
    {
        if (Coroutines.GetValueOrDefault(coroutine.Key) != coroutine)
            return;
        Coroutines.Remove(coroutine.Key);
        CoroutineFinished?.Invoke(coroutine, stopped);
    }

    // The compiler makes one nested type for each routine method.
    static string GenerateKey(IEnumerator<Wait>? routine) =>
        routine?.GetType() is { DeclaringType: { } owner } type ? owner.Name + type.Name : "";
}
