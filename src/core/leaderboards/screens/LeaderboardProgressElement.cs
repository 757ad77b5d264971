using TavrinGM;

namespace Slingpop.Leaderboards;

/// <summary>A league's list as it was before the last score, in which the player's row then slides up past the others.</summary>
public sealed class LeaderboardProgressElement : Component, IUpdatable
{
    const float LandingPunch = 0.07f;
    const float LandingSeconds = 0.35f;

    static readonly TavLog Log = new(nameof(LeaderboardProgressElement), DebugLevels.Debug);

    LeaderboardParams? _data;

    public required LeaderboardScrollWrapper Scroller { get; init; }

    /// <summary>Stands in for the player's row when that starts out of view.</summary>
    public required LeaderboardPlayerCellElement DummyPlayerCellElement { get; init; }

    /// <summary>Where the stand-in starts, just below the list.</summary>
    public required Node DummyCellDefaultPositionDown { get; init; }

    public required Text RemainingTimeText { get; init; }

    public required LeagueBadge LeagueBadge { get; init; }

    /// <summary>Seconds for which the old standings stay.</summary>
    public required float Delay { get; init; }

    public required float MovementDuration { get; init; }

    public required Sound ClimbSound { get; init; }

    public required Sound LandingSound { get; init; }

    /// <summary>Shows the standings before the climb. The board's previous rank must be worse than the player's rank.</summary>
    public void Set(LeaderboardParams data)
    {
        _data = data;
        LeagueBadge.Show(data);
        Scroller.Enable(false);
        Scroller.Initialize(StandingsBefore(data), data.PlayerIndex, data.Zones);
        Update();
    }

    /// <summary>Closing the popup ends the animation, and then nothing is called.</summary>
    public void Animate(Action onComplete)
    {
        if (_data is not null)
            StartRoutine(Climb(_data, onComplete));
    }

    public void Update()
    {
        if (_data is null)
            return;
        var left = new TimeSpan(Math.Max(0, (_data.ExpireDateTime - TavGm.ServerTimeNow).Ticks));
        RemainingTimeText.Value = left.Days > 0
            ? $"Remaining: {left.Days} Days {left.Hours} Hours"
            : $"Remaining:  {RemainingTimeElement.Clock(left)}";
    }

    protected override void OnDisable()
    {
        Tweens.KillUnder(Scroller.Node);
        foreach (var row in Scroller.Node.FindAllInChildren<LeaderboardPlayerCellElement>(includeInactive: true))
            row.Node.LocalScale = Vector3.One;
        DummyPlayerCellElement.Node.IsActive = false;
        Scroller.ClearAll();
    }

    // Each row that the player passed stood one rank higher.
    static List<LeaderboardEntryModel> StandingsBefore(LeaderboardParams data)
    {
        var (now, place) = (data.LeaderboardEntryData, data.PreviousPlayerIndex);
        var before = now.ToList();
        for (var index = data.PlayerIndex; index < place; index++)
            before[index] = now[index + 1] with { PlayerRank = now[index + 1].PlayerRank - 1 };
        // A previous rank beyond the list counts as its last place.
        var rank = data.WasPreviousRankListed ? (uint)data.PlayerPreviousRank : now[place].PlayerRank;
        before[place] = now[data.PlayerIndex] with { PlayerRank = rank };
        return before;
    }

    IEnumerator<Wait> Climb(LeaderboardParams data, Action onComplete)
    {
        yield return Wait.Seconds(Delay);
        Audio.Play(ClimbSound);
        var climb = MoveCells(data);
        yield return Wait.Until(() => !climb.IsActive);

        DummyPlayerCellElement.Node.IsActive = false;
        Scroller.Initialize(data.LeaderboardEntryData, data.PlayerIndex, data.Zones);
        Scroller.Enable(true);
        Scroller.GetCellAtIndex(data.PlayerIndex)?.Node.PunchScale(new Vector3(LandingPunch), LandingSeconds);
        Audio.Play(LandingSound);
        Log.Debug("Leaderboard Progress Popup animation completed");
        onComplete();
    }

    Tween MoveCells(LeaderboardParams data)
    {
        for (var index = data.PlayerIndex; index < data.PreviousPlayerIndex; index++)
            Scroller.GetCellAtIndex(index)?.Node.TweenLocalPosition(Scroller.PlaceOf(index + 1), MovementDuration);

        var climber = PickClimber(data);
        climber.SiblingIndex = int.MaxValue;
        return climber.TweenLocalPosition(Scroller.PlaceOf(data.PlayerIndex), MovementDuration);
    }

    Node PickClimber(LeaderboardParams data)
    {
        var ownRow = Scroller.GetCellAtIndex(data.PreviousPlayerIndex)?.Node;
        if (ownRow is not null && data.WasPreviousRankListed)
            return ownRow;

        ownRow?.IsActive = false;
        var entry = data.LeaderboardEntryData[data.PlayerIndex] with { PlayerRank = (uint)data.PlayerPreviousRank };
        var standIn = DummyPlayerCellElement.SetData(Scroller, entry).Node;
        (standIn.Position, standIn.IsActive) = (DummyCellDefaultPositionDown.Position, true);
        return standIn;
    }
}
