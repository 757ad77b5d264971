/*
 * Keeps HasConnection up to date by reading the engine's reachability in Initialize and then from
 * an endless routine; the property's setter turns a changed reading into StatusChanged, which
 * DoAfterConnectionAvailable waits for. Actions that wait therefore depend on Initialize having
 * run. The ping is separate: it runs only on request, races a timer and reports to its callback
 * without setting HasConnection.
 */
using Slingpop.Engine.Net;

namespace TavrinUtils;

/// <summary>Watches whether the device has a network, and checks on request that it is a quick one.</summary>
public static class InternetConnectionController
{
    /// <summary>In milliseconds.</summary>
    public const int PingTimeOutDuration = 100;

    /// <summary>
    /// In seconds of real time.
    /// </summary>
    const float PollInterval = 1;
    const string PingKey = "PingRoutine";
    const string SkipTimerKey = "PingSkipTimer";

    static readonly TavLog Log = new(nameof(InternetConnectionController), DebugLevels.Info);
    static bool _isInitialized;

    public static event Action<bool>? StatusChanged;

    /// <summary>A public host that answers pings.</summary>
    public static string PingAddress { get; set; } = "";

    /// <summary>False until <see cref="Initialize"/> has run.</summary>
    public static bool HasConnection
    {
        get;
        private set
        {
            // Only a change is announced: the value starts as false, so a first reading without a
            // network raises nothing.
            if (field == value)
                return;
            field = value;
            StatusChanged?.Invoke(value);
        }
    }

    public static void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        // Read here as well, because the routine takes its first step only in the next frame.
        ReadReachability();
        CoroutineController.StartCoroutine(PollRoutine());
    }

    public static void DoAfterConnectionAvailable(Action action)
    {
        if (HasConnection)
            action();
        else
            StatusChanged += RunOnce;

        void RunOnce(bool hasConnection)
        {
            if (!hasConnection)
                return;
            // Taken off before the action runs, so that a later change cannot run it again even if
            // it throws.
            StatusChanged -= RunOnce;
            action();
        }
    }

    /// <summary>Tells whether the host answered in time. A call made while another ping runs is never answered.</summary>
    public static void PingGoogle(Action<bool> callback) => CoroutineController.StartCoroutine(PingRoutine(callback), PingKey);

    static void ReadReachability() => HasConnection = Network.Probe.Reachability != Reachability.NotReachable;

    static IEnumerator<Wait> PollRoutine()
    {
        while (true)
        {
            ReadReachability();
            yield return Wait.RealSeconds(PollInterval);
        }
    }

    static IEnumerator<Wait> PingRoutine(Action<bool> callback)
    {
        var watch = new RealStopwatch();
        watch.Start();
        var ping = Network.Probe.Ping(PingAddress);
        Log.Debug("Ping started");
        var shouldSkip = false;
        // Ends the wait after 100 / 1000 = 0.1 seconds, even while game time stands still. A ping
        // that never completed would otherwise hold PingKey, and later calls would be refused.
        CoroutineController.DoAfterGivenTime(
            PingTimeOutDuration / 1000f, () => shouldSkip = true, SkipTimerKey, ignoreTimeScale: true);
        yield return Wait.Until(() => ping.IsCompleted || shouldSkip);

        watch.Stop();
        callback(WasQuickEnough(ping));
        Log.Debug($"Watch time: {(long)watch.Elapsed.TotalMilliseconds}");
    }

    static bool WasQuickEnough(Task<int> ping)
    {
        if (!ping.IsCompleted)
        {
            Log.Error("Ping failed.");
            return false;
        }
        Log.Debug("Ping completed.");
        Log.Debug($"Ping time: {ping.Result}");
        // Both ends count: 0 and 100 pass, while 101 and -1 fail.
        if (ping.Result is >= 0 and <= PingTimeOutDuration)
            return true;

        Log.Error($"Rateus Timeout. ping.time:{ping.Result}");
        // The timer may have fired already, and stopping a key that is not held logs an error.
        if (CoroutineController.IsCoroutineRunning(SkipTimerKey))
            CoroutineController.StopCoroutine(SkipTimerKey);
        return false;
    }
}
