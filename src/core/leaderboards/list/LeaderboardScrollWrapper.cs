namespace Slingpop.Leaderboards;

/// <summary>
/// One board as a scrolling list: its rows, the lines between a league's zones, and a copy of the player's row that
/// stays at the edge across which the real one has left.
/// </summary>
public sealed class LeaderboardScrollWrapper : Component, IListSource, IUpdatable
{
    // Within this many slots of an end, the list opens at that end.
    const int EndSlots = 6;
    const float PinDelay = 0.3f;

    IReadOnlyList<LeaderboardEntryModel> _data = [];
    ZoneLines _zones = new(0, ZoneLines.None, ZoneLines.None);
    int _playerIndex = -1;
    float _handleCloneDelay;
    LeaderboardPlayerCellElement? _playerCellClone;

    public required RecyclingList List { get; init; }

    public required Func<LeaderboardPlayerCellElement> RowTemplate { get; init; }

    public required Func<LeaderboardZoneCellElement> ZoneTemplate { get; init; }

    /// <summary>The speed above which a tap only stops the list.</summary>
    public required float LinearVelocityThresholdForClickEvent { get; init; }

    public bool IsScrolling => Math.Abs(List.Scroll.Velocity) > LinearVelocityThresholdForClickEvent;

    int IListSource.RowCount => _zones.SlotCount;

    /// <summary>Shows the rows, scrolled to the one at <paramref name="playerIndex"/>, which is -1 for none.</summary>
    public void Initialize(IReadOnlyList<LeaderboardEntryModel> data, int playerIndex, ZoneLines zones)
    {
        (_data, _playerIndex, _zones, _handleCloneDelay) = (data, playerIndex, zones, PinDelay);
        _playerCellClone?.Node.IsActive = false;
        FocusPlayer();
        InitPlayerCellClone();
    }

    public void ClearAll() => Initialize([], playerIndex: -1, new ZoneLines(0, ZoneLines.None, ZoneLines.None));

    /// <summary>False freezes the rows in view, so that an animation may move them.</summary>
    public void Enable(bool enable) => List.IsEnabled = List.Scroll.IsEnabled = enable;

    /// <summary>Null while that row is out of view.</summary>
    public LeaderboardPlayerCellElement? GetCellAtIndex(int index) =>
        List.ShownRows.GetValueOrDefault(_zones.SlotOf(index)) as LeaderboardPlayerCellElement;

    /// <summary>Where in the list's content that row belongs, in view or not.</summary>
    public Vector3 PlaceOf(int index) =>
        new(0, List.Scroll.Content.Rect.Max.Y - List.TopOf(_zones.SlotOf(index)) - List.RowHeight / 2, 0);

    public void Update()
    {
        _handleCloneDelay -= Time.Delta;
        if (_playerCellClone is null)
            return;
        var canPin = _playerIndex >= 0 && List.IsEnabled && _handleCloneDelay <= 0;
        var distance = canPin ? List.DistanceTo(_zones.SlotOf(_playerIndex)) : 0;

        var pinned = _playerCellClone.Node.AsRect();
        pinned.IsActive = Math.Abs(distance) > 1;
        pinned.Docked(distance < 0 ? Anchor.Top : Anchor.Bottom);
    }

    Component IListSource.BuildRow(int index)
    {
        if (_zones.RowAt(index) is { } row)
            return List.Take(RowTemplate).SetData(this, _data[row]);
        return List.Take(ZoneTemplate).SetData(isPromotionZoneCell: index == _zones.Promotion);
    }

    protected override void OnEnable() => FocusPlayer();

    protected override void OnDisable() => _playerCellClone?.Node.IsActive = false;

    void FocusPlayer()
    {
        if (_playerIndex < 0)
            List.Reload(this, position: 0);
        else
            List.Reload(this, IndexToPercentage(_zones.SlotOf(_playerIndex)), keptInView: _zones.SlotOf(_playerIndex));
    }

    float IndexToPercentage(int slot)
    {
        if (slot < EndSlots)
            return 0;
        if (slot > _zones.SlotCount - EndSlots)
            return 1;
        return (List.TopOf(slot) + List.RowHeight) / (List.TopOf(_zones.SlotCount - 1) + List.RowHeight);
    }

    void InitPlayerCellClone()
    {
        if (_playerIndex < 0)
            return;
        if (_playerCellClone is null)
        {
            _playerCellClone = RowTemplate();
            List.Scroll.Node.Add(_playerCellClone.Node.Named("PinnedRow").Hidden());
        }
        _playerCellClone.SetData(this, _data[_playerIndex]);
    }
}
