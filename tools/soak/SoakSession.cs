using System.Reflection;
using System.Runtime.Loader;
using TavrinUtils;

namespace Slingpop.Tools;

/// <summary>
/// One start of the game, from the start to a quit or a kill, played by the <see cref="Monkey"/>. Runs inside the game's
/// own copy of the assemblies, so only runtime types go in and out: what it finds comes back as lines of text.
/// </summary>
static class SoakSession
{
    // Once nothing has been playable for this long, the hand stops playing and tries every way out.
    const double PatienceSeconds = 120;
    const double RescueSeconds = 120;

    // Growth is judged over this many level starts of one run, which may raise the highest counts this often, and a
    // quarter of the starts more.
    const int GrowthStarts = 24;
    const int LegitimateRecords = 12;

    // A ball in flight takes no throw, nor does a game offline that checks the connection, but no flight outlasts this many
    // throws of the hand.
    const int ThrowsWithoutFlight = 20;

    // A start that is to end while coins are owed plays on for this long at most, looking this many frames after each move,
    // and ends up to as many frames after it found some owed.
    const double OwingSeconds = 600;
    const int OwingFrames = 90;

    public const string FaultPrefix = "fault: ";
    public const string StatePrefix = "state: ";
    public const string CountPrefix = "count: ";

    // A frame's state is what the player holds, then what the screens had shown and the wallet had not yet got.
    const string OwedMark = "; owed ";

    /// <param name="earlier">The states of the last start's frames; empty before the first start.</param>
    /// <param name="lines">Gets the faults, the states of this start's frames and its counts.</param>
    /// <param name="ending">Whether the start ends in a kill rather than a quit, and whether it ends about when coins are owed.</param>
    public static void Run(GameDriver game, int seed, double seconds, (bool InKill, bool Owing) ending, bool lastQuitCleanly,
        List<string> earlier, List<string> lines)
    {
        var now = PlayerState.Describe();
        if (Carried(earlier, now, lastQuitCleanly) is not { } carried)
        {
            lines.Add(FaultPrefix + (lastQuitCleanly ? $"after a quit in {earlier[^1]}, the game started in {now}"
                : $"after a kill, the game started in {now}, which it never was in before"));
            return;
        }

        var watch = new Watch(lines, carried);
        Scene.Add(new Node("SoakWatch").With(watch));
        var monkey = new Monkey(game, new Random(seed));
        try
        {
            Play(game, monkey, watch, seconds, ending.Owing);
        }
        catch (TimeoutException stuck)
        {
            // A verb of the hand that waited in vain, which the game's state explains better than the verb.
            lines.Add(FaultPrefix + $"{stuck.Message} ({DescribeScreen()})");
        }
        finally
        {
            monkey.LetGo();
        }

        lines.Add(CountPrefix + $"levels {watch.LevelStarts} wins {watch.Wins} throws {monkey.Throws} seconds {watch.Seconds:0} "
            + $"{watch.Payments.Counts} owing {(watch.Payments.Owed.Most > 0 ? 1 : 0)}");
        if (ending.InKill)
            game.Kill();
    }

    public static string DescribeScreen()
    {
        var texts = Scene.FindAll<Text>().Where(text => text is { IsRunning: true, Value: not "" })
            .Select(text => text.PlainValue);
        var level = InGameController.Instance.CurrentLevel?.Node.Name ?? "none";
        return $"panel {Nav.Panel.ActivePanelView?.GetType().Name ?? "none"}, "
            + $"popup {Nav.Popup.ActiveView?.ContentType ?? "none"}, overlay {Nav.Overlay.ActiveView?.ContentType ?? "none"}, "
            + $"cover {App.Cover?.Name ?? "none"}, paused {App.IsPaused}, level {level}, "
            + $"texts \"{string.Join("\", \"", texts.Take(12))}\"";
    }

    /// <returns>
    /// What this start owes of what the last one did, if it may start with <paramref name="now"/> after the last one's
    /// frames <paramref name="earlier"/>; otherwise null.
    /// </returns>
    static Debt? Carried(List<string> earlier, string now, bool quitCleanly)
    {
        if (earlier.Count == 0)
            return default(Debt);
        if (quitCleanly)
        {
            // The game starts as the last frame left it, but for the shop's free coins still in the air, which a quit pays.
            var (last, owed) = (Holdings(earlier[^1]), Owed(earlier[^1]));
            if (last == now)
                return owed;
            var (before, after) = (Coins(last), Coins(now));
            var paid = after.Coins - before.Coins;
            return before.Others == after.Others && paid > 0 && paid <= owed.Most
                ? new Debt(Math.Max(0, owed.Due - paid), owed.Most - paid)
                : null;
        }
        // A kill keeps what the frames saved; the stats, such as the coins, are saved now and then, and at every payment.
        // So the save holds the holdings of some frame, and what the latest frame with those holdings owed is owed still.
        var matching = earlier.FindAll(state => Holdings(state) == now);
        return matching.Count == 0 ? null : new Debt(Owed(matching[^1]).Due, matching.Max(state => Owed(state).Most));
    }

    static string Holdings(string state) => state[..state.LastIndexOf(OwedMark, StringComparison.Ordinal)];

    // Holdings begin with the coins: "coins 120, level 3, ...".
    static (int Coins, string Others) Coins(string holdings)
    {
        var comma = holdings.IndexOf(',', StringComparison.Ordinal);
        return (int.Parse(holdings["coins ".Length..comma]), holdings[comma..]);
    }

    static Debt Owed(string state) =>
        Debt.Parse(state[(state.LastIndexOf(OwedMark, StringComparison.Ordinal) + OwedMark.Length)..]);

    static void Play(GameDriver game, Monkey monkey, Watch watch, double seconds, bool endsOwing)
    {
        var end = Time.Real + seconds;
        var (flights, deadThrows) = (0, 0);
        while ((Time.Real < end || endsOwing && Time.Real < end + OwingSeconds) && !watch.HasFault)
        {
            if (Time.Real >= end && IsOwingSoon(game, watch))
            {
                // Now just before the coins land, now as they land or just after.
                game.Step(monkey.Pick(OwingFrames));
                return;
            }
            if (deadThrows > ThrowsWithoutFlight)
            {
                watch.Fault($"{ThrowsWithoutFlight} throws in a playable level sent no ball off: {DescribeScreen()}");
                return;
            }
            if (watch.SecondsUnplayable > PatienceSeconds)
            {
                if (!Rescue(game, monkey, watch))
                {
                    watch.Fault($"no way out after {PatienceSeconds + RescueSeconds:0} s: {DescribeScreen()}");
                    return;
                }
            }
            var throws = monkey.Throws;
            monkey.Act(Watch.IsPlayable);
            if (watch.Flights != flights)
                (flights, deadThrows) = (watch.Flights, 0);
            else if (monkey.Throws != throws && game.Network.IsOnline && InternetConnectionController.HasConnection)
                deadThrows++;
            if (watch.Growth() is { } growth)
                watch.Fault(growth);
        }
    }

    // Steps on a little after the hand's last move, in which coins may have set off for the wallet.
    static bool IsOwingSoon(GameDriver game, Watch watch)
    {
        for (var frame = 0; frame < OwingFrames; frame++)
        {
            if (watch.Payments.Owed.Most > 0)
                return true;
            game.Step();
        }
        return false;
    }

    // Plays as a stuck player would: taps whatever can be tapped, with the network on and the app in front.
    static bool Rescue(GameDriver game, Monkey monkey, Watch watch)
    {
        game.Network.IsOnline = true;
        App.SetPaused(false);
        App.SetFocus(true);
        for (var end = Time.Real + RescueSeconds; Time.Real < end;)
        {
            if (Watch.IsPlayable)
                return true;
            monkey.TapSomeControl(preferWaysOut: true);
            game.Run(0.5);
        }
        return Watch.IsPlayable;
    }

    /// <summary>
    /// Looks on at the end of every frame: what the player holds and what was paid for it, whether a level can be played,
    /// and what piles up.
    /// </summary>
    sealed class Watch(List<string> lines, Debt carried) : Component
    {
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
            lines.Add(FaultPrefix + text);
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
            string[] names = ["objects outside the level", "tweens", "routines", "subscriptions", "subscriptions to the screens"];
            for (var i = 0; i < names.Length; i++)
            {
                var (highest, records) = (Settled(0, i), 0);
                for (var start = 1; start < _samples.Count; start++)
                {
                    if (Settled(start, i) > highest)
                        (highest, records) = (Settled(start, i), records + 1);
                }
                if (records > LegitimateRecords + (_samples.Count / 4))
                    return $"{names[i]} rose to a new high at {records} of {_samples.Count} level starts, "
                        + $"from {Settled(0, i)} to {highest}";
            }
            return null;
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
                var state = PlayerState.Describe() + OwedMark + Payments.Owed;
                if (state != _lastState)
                    lines.Add(StatePrefix + (_lastState = state));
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
            _samples.Add([outside, Tweens.ActiveCount, RoutineRunner.RunningCount, Subscriptions(), ScreenSubscriptions(level)]);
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
            foreach (var assembly in AssemblyLoadContext.GetLoadContext(typeof(Watch).Assembly)!.Assemblies)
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

        static bool IsQueuedWork(Delegate handler) => handler.Method.Name.Contains("RunOnce", StringComparison.Ordinal);
    }
}
