/*
 * Loads the boards in InitializeContent, which leaves them sorted in _leagueData, and Open then
 * builds the tabs and fills one page for each board. Tabs, pages and boards are matched by
 * position alone, so their order must stay the same. A failed or late answer dismisses the popup
 * and brings up the no-internet overlay. While enabled it listens for a season's end, which also
 * dismisses it.
 */
using TavrinServices;

namespace Slingpop.Leaderboards;

/// <summary>The player's boards, a tab each. It loads them afresh before it shows, and closes when a season ends.</summary>
public sealed class LeaderboardPopup : AsyncPopupView
{
    List<LeaderboardParams> _leagueData = [];
    List<LeaderboardElement> _leaderboardElements = [];
    int _lastActiveTabIndex;

    public required TabControl TabControl { get; init; }

    public required Func<LeaderboardElement> PageTemplate { get; init; }

    public required MoneyIndicator MoneyIndicator { get; init; }

    static LeaderboardControllerQN Controller => LeaderboardControllerQN.Instance;

    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        // Must run before the pages are filled, since it may replace _leaderboardElements.
        InitTabControl();
        MoneyIndicator.InitializeValue(PlayerData.Instance.CurrencyAmount);
        foreach (var (page, board) in _leaderboardElements.Zip(_leagueData))
            page.Initialize(board);
        TavAdController.Instance.ToggleBannerVisibility(false);
    }

    public override void OnClosed()
    {
        TavAdController.Instance.ToggleBannerVisibility(true);
        base.OnClosed();
    }

    protected override bool CheckRequiredConditions(AsyncPopupParams? asyncPopupParams)
    {
        if (!Controller.IsReachable)
            Nav.Overlay.Open(CommonContentTypes.NoInternetOverlay);
        return Controller.IsReachable;
    }

    // The answer only fills this routine's own variables, so one that comes too late touches nothing.
    protected override IEnumerator<Wait> InitializeContent()
    {
        var (isAnswered, boards) = (false, default(List<LeaderboardParams>));
        var deadline = Time.Real + LeaderboardConfig.Instance.LeaderboardDataReceiveTimeout.Value;
        Controller.GetLeaderboardData(
            answer => (isAnswered, boards) = (true, answer), tryUpdate: true, [.. LeaderboardDataQN.Instance.LeagueIds.Values]);
        // Ends on the answer or at the deadline, whichever is first. Both a null answer and none
        // at all leave boards null, and so lead to GiveUp.
        while (!isAnswered && Time.Real < deadline)
            yield return Wait.NextFrame;

        if (boards is null)
            GiveUp();
        else
            _leagueData = [.. boards.OrderByDescending(static board => board.Mode)];
    }

    protected override void OnEnable() => LeaderboardControllerQN.LeaderboardExpired += OnLeaderboardExpired;

    protected override void OnDisable()
    {
        // The event is static and would otherwise keep this popup referenced and dismiss it while
        // disabled.
        LeaderboardControllerQN.LeaderboardExpired -= OnLeaderboardExpired;
        _lastActiveTabIndex = TabControl.GetActiveTab();
    }

    static void SetTableTexts(TabItem tab, LeaderboardMode mode)
    {
        // An unknown mode is only logged; the switch below then leaves the tab's text as it was.
        if (!Enum.IsDefined(mode))
            EngineLog.Error("INVALID TAB INDEX.");
        tab.TabText.Value = mode switch
        {
            LeaderboardMode.General => "World",
            LeaderboardMode.Regional => "Region",
            LeaderboardMode.League => "League",
            _ => tab.TabText.Value,
        };
    }

    void GiveUp()
    {
        // Hung on the closing, so that the overlay opens only when this popup goes.
        CloseCallback += static _ => Nav.Overlay.Open(CommonContentTypes.NoInternetOverlay);
        Dismiss();
    }

    void OnLeaderboardExpired(Leaderboard board) => Dismiss();

    void InitTabControl()
    {
        // Pages are rebuilt only when the number of boards changes; otherwise the old ones are
        // filled again.
        if (_leagueData.Count != _leaderboardElements.Count)
            _leaderboardElements = TabControl.Initialize(_leagueData.Count, PageTemplate);
        // The remembered tab may be gone: with index 2 remembered and two boards, tab 1 is chosen.
        TabControl.SelectTab(Math.Min(_lastActiveTabIndex, _leagueData.Count - 1));
        foreach (var (tab, board) in TabControl.GetTabItems().Zip(_leagueData))
            SetTableTexts(tab, board.Mode);
    }
}
