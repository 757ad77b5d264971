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
    public const string OwedMark = "; owed ";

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

        var watch = new SessionWatch(lines, carried);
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

    static void Play(GameDriver game, Monkey monkey, SessionWatch watch, double seconds, bool endsOwing)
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
            monkey.Act(SessionWatch.IsPlayable);
            if (watch.Flights != flights)
                (flights, deadThrows) = (watch.Flights, 0);
            else if (monkey.Throws != throws && game.Network.IsOnline && InternetConnectionController.HasConnection)
                deadThrows++;
            if (watch.Growth() is { } growth)
                watch.Fault(growth);
        }
    }

    // Steps on a little after the hand's last move, in which coins may have set off for the wallet.
    static bool IsOwingSoon(GameDriver game, SessionWatch watch)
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
    static bool Rescue(GameDriver game, Monkey monkey, SessionWatch watch)
    {
        game.Network.IsOnline = true;
        App.SetPaused(false);
        App.SetFocus(true);
        for (var end = Time.Real + RescueSeconds; Time.Real < end;)
        {
            if (SessionWatch.IsPlayable)
                return true;
            monkey.TapSomeControl(preferWaysOut: true);
            game.Run(0.5);
        }
        return SessionWatch.IsPlayable;
    }
}
