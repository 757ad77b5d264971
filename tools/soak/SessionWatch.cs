using System.Reflection;
using System.Runtime.Loader;

namespace Slingpop.Tools;

/// <summary>
/// Looks on at the end of every frame: what the player holds and what was paid for it, whether a level can be played,
/// and what piles up.
/// </summary>
sealed class SessionWatch(List<string> lines, Debt carried) : Component
{
    // Growth is judged over this many level starts of one run, which may raise the highest counts this often, and a
    // quarter of the starts more.
    const int GrowthStarts = 24;
    const int LegitimateRecords = 12;

    // Subscriptions come back to the same count at nearly every start, once the screens that a player opens early have
    // been built. So their new highs are counted from this start on, and fewer are allowed: a leak that comes with each
    // result shown, at about a third of the starts, is caught as well.
    const int FirstSubscriptionCount = 3;
    const int SubscriptionWarmUp = 8;
    const int LegitimateSubscriptionRecords = 8;

    readonly List<int[]> _samples = [];
    int _lastChecked;
    string? _lastState;
    LevelBehaviour? _lastLevel;
    double _lastPlayable = Time.Real;
    readonly double _start = Time.Real;

    public int LevelStarts { get; private set; }

    public int Wins { get; private set; }

    public int Flights { get; private set; }

    public bool HasFault { get; private set; }

    public double Seconds => Time.Real - _start;

    public double SecondsUnplayable => Time.Real - _lastPlayable;

    public Payments Payments => field ??= new Payments(Fault, carried);

    // The shop's sheet lies over the level, and takes the throws as swipes.
    public static bool IsPlayable =>
        InGameController.Instance.CurrentLevel is { IsCompleted: false }
        && Nav.Panel.ActivePanelView is InGamePanel
        && UIShopController.Find() is not { IsOpened: true }
        && !CrossfadeBehaviour.Instance.Node.IsActive
        && Nav.Popup.ActiveView is null
        && Nav.Overlay.ActiveView is null
        && !App.IsCovered;

    public void Fault(string text)
    {
        HasFault = true;
        lines.Add(SoakSession.FaultPrefix + text);
    }

    /// <summary>What keeps piling up from one level start to the next.</summary>
    /// <remarks>
    /// A screen that is built when it is first opened raises the counts once and for all, and noise raises their
    /// highest now and then; a leak raises it at nearly every start. Each count is taken as the least of it and its two
    /// neighbours, so that one high start, such as one with a popup open, hides no leak after it.
    /// </remarks>
    public string? Growth()
    {
        if (_samples.Count < GrowthStarts || _samples.Count == _lastChecked)
            return null;
        _lastChecked = _samples.Count;
        string[] names =
        [
            "objects outside the level", "tweens", "routines", "subscriptions", "subscriptions to the screens",
            "subscriptions to the objects that the game keeps",
        ];
        for (var i = 0; i < names.Length; i++)
        {
            var (from, allowed) = i < FirstSubscriptionCount
                ? (0, LegitimateRecords + (_samples.Count / 4))
                : (SubscriptionWarmUp, LegitimateSubscriptionRecords + (_samples.Count / 10));
            var (records, highest) = Records(i, from);
            if (records > allowed)
                return $"{names[i]} rose to a new high at {records} of {_samples.Count - from} level starts, "
                    + $"from {Settled(0, i)} to {highest}";
        }
        return null;
    }

    // How often the settled count rose above all before it, from the given start on, and its highest.
    (int Records, int Highest) Records(int count, int from)
    {
        var highest = Enumerable.Range(0, from + 1).Max(start => Settled(start, count));
        var records = 0;
        for (var start = from + 1; start < _samples.Count; start++)
        {
            if (Settled(start, count) > highest)
                (highest, records) = (Settled(start, count), records + 1);
        }
        return (records, highest);
    }

    int Settled(int start, int count) => Math.Min(
        _samples[start][count],
        Math.Min(_samples[Math.Max(start - 1, 0)][count], _samples[Math.Min(start + 1, _samples.Count - 1)][count]));

    protected override void Start()
    {
        PlayerData.OnCurrencyAmountChanged += Payments.OnCoinsChanged;
        BallInputController.OnBallReleased += CountFlight;
        InGameController.GameEnded += CountWin;
        StartRoutine(LookOn());
    }

    protected override void OnDestroy()
    {
        InGameController.GameEnded -= CountWin;
        BallInputController.OnBallReleased -= CountFlight;
        PlayerData.OnCurrencyAmountChanged -= Payments.OnCoinsChanged;
        Payments.Dispose();
    }

    void CountFlight() => Flights++;

    void CountWin(bool success, bool isExitFromMap)
    {
        if (success)
            Wins++;
    }

    IEnumerator<Wait> LookOn()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Payments.EndOfFrame();
            var state = PlayerState.Describe() + SoakSession.OwedMark + Payments.Owed;
            if (state != _lastState)
                lines.Add(SoakSession.StatePrefix + (_lastState = state));
            if (IsPlayable)
            {
                _lastPlayable = Time.Real;
                NoteLevelStart();
            }
            yield return Wait.NextFrame;
        }
    }

    void NoteLevelStart()
    {
        var level = InGameController.Instance.CurrentLevel!;
        if (level == _lastLevel)
            return;
        _lastLevel = level;
        LevelStarts++;
        // The level's own objects differ from level to level; all else should come back to where it was.
        var outside = Scene.Root.Subtree().Count() - level.Node.Subtree().Count();
        _samples.Add(
        [
            outside, Tweens.ActiveCount, RoutineRunner.RunningCount, Subscriptions(), ScreenSubscriptions(level),
            KeptSubscriptions.Count(level),
        ]);
    }

    // Every handler on an event of a component outside the level: what a level, or a screen opened again, adds to the
    // objects that outlive it.
    static int ScreenSubscriptions(LevelBehaviour level)
    {
        var inLevel = level.Node.FindAllInChildren<Component>(includeInactive: true).ToHashSet();
        var count = 0;
        foreach (var component in Scene.Root.FindAllInChildren<Component>(includeInactive: true))
        {
            if (inLevel.Contains(component))
                continue;
            foreach (var field in EventFields(component.GetType()))
            {
                if (field.GetValue(component) is Delegate handlers)
                    count += handlers.GetInvocationList().Length;
            }
        }
        return count;
    }

    static FieldInfo[] EventFields(Type type)
    {
        if (EventFieldsByType.TryGetValue(type, out var fields))
            return fields;
        const BindingFlags Instances =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        List<FieldInfo> found = [];
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
            found.AddRange(declaring.GetFields(Instances).Where(field => declaring.GetEvent(field.Name, Instances) is not null));
        return EventFieldsByType[type] = [.. found];
    }

    // Every handler on a static event of the game's own assemblies. Work queued until the backend answers is left out:
    // it piles up for as long as an outage lasts, and runs once the backend is back.
    static int Subscriptions()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var count = 0;
        foreach (var assembly in AssemblyLoadContext.GetLoadContext(typeof(SessionWatch).Assembly)!.Assemblies)
        {
            foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            {
                foreach (var field in type.GetFields(Statics))
                {
                    if (type.GetEvent(field.Name, Statics) is not null && field.GetValue(null) is Delegate handlers)
                        count += handlers.GetInvocationList().Count(static handler => !IsQueuedWork(handler));
                }
            }
        }
        return count;
    }

    static readonly Dictionary<Type, FieldInfo[]> EventFieldsByType = [];

    public static bool IsQueuedWork(Delegate handler) => handler.Method.Name.Contains("RunOnce", StringComparison.Ordinal);
}
