namespace Slingpop.Tests;

public class NavigationTests
{
    [Fact]
    public void A_screen_is_built_when_first_asked_for_and_keeps_its_state_from_show_to_show() => Play.Empty(static game =>
    {
        var rig = new NavigationRig();
        Assert.Equal("", rig.Built);
        Nav.Popup.Open("B", NavigationType.Stack);
        Nav.Overlay.Open("X");
        Assert.Equal("B X", rig.Built);
        game.Run(1);
        Assert.Equal("B Dimmer X", rig.Visible);
        var popup = Nav.Popup.GetPopupView("B");
        var mark = popup.Node.Add(new Node("Mark"));

        Nav.Overlay.Close();
        Nav.Popup.Close();
        game.Run(1);
        Nav.Popup.Open("B", NavigationType.Stack);
        game.Run(1);
        Assert.Same(popup, Nav.Popup.ActiveView);
        Assert.Contains(mark, popup.Node.Subtree());
        Assert.Equal("B X", rig.Built);
        Assert.Equal("+B +X -X -B done +B", rig.History);

        Assert.Equal(4, Nav.Popup.Definitions.Count);
        Assert.Equal("B X A Clear Slow", rig.Built);
    });

    [Fact]
    public void A_panel_change_made_inside_a_pending_action_is_not_lost() => Play.Empty(static game =>
    {
        var rig = new NavigationRig();
        Nav.Panel.ChangePanel("Menu");
        Nav.Panel.ChangePanel("Menu");
        Assert.Null(Nav.Panel.Open("Level"));
        Nav.Panel.CloseAndDo(() =>
        {
            Nav.Panel.Open("Menu");
            Nav.Panel.ChangePanel("Level");
        });
        Assert.Equal("", rig.Visible);
        game.Run(0.2);
        Assert.Equal("+Menu -Menu +Menu -Menu +Level", rig.History);
    });

    [Fact]
    public void Only_the_later_of_two_pending_actions_runs_and_finds_every_overlay_closed() => Play.Empty(static game =>
    {
        var rig = new NavigationRig();
        Nav.Overlay.Open("X");
        Nav.Overlay.Open(new LoadingOverlayParams(animationEnabled: false));
        Nav.Overlay.CloseAndDo(() => Nav.Overlay.Open("X"));
        Nav.Overlay.CloseAndDo(() => Nav.Overlay.Open("Y"));
        game.Run(1);
        Assert.Equal("+X +LoadingOverlay -LoadingOverlay -X +Y", rig.History);
    });

    [Fact]
    public void Popups_take_turns_past_duplicates_and_undefined_types_while_game_time_stands() => Play.Empty(static game =>
    {
        var rig = new NavigationRig();
        Time.Scale = 0;
        foreach (var type in new[] { "A", "Undefined", "B", "B", "Undefined" })
            Nav.Popup.Register(type, NavigationType.Queue);
        Nav.Popup.Register("Clear", NavigationType.Stack);

        foreach (var type in new[] { "Clear", "A", "B" })
        {
            game.Run(0.7);
            Assert.Equal($"Dimmer {type}", rig.Visible);
            Assert.Equal(type == "Clear", rig.Dimmer.Color.A == 0);
            Nav.Popup.Close();
        }
        game.Run(1);
        Assert.Equal("+Clear -Clear +A -A +B -B done", rig.History);
        Assert.Equal("", rig.Visible);
    });

    [Fact]
    public void A_blacklisted_popup_waits_for_the_next_panel_unless_it_is_forced() => Play.Empty(static game =>
    {
        var rig = new NavigationRig();
        Nav.Popup.PanelBlackList.Add("Level", ["A", "B"]);
        Nav.Panel.Open("Level");
        Nav.Popup.Register("A", NavigationType.Queue);
        game.Run(1);
        Nav.Popup.Register(new PopupParams("B", forceShow: true));
        game.Run(1);
        Nav.Popup.CloseNow();
        game.Run(1);
        Nav.Panel.ChangePanel("Menu");
        game.Run(1);
        Assert.Equal("+Level +B -B -Level +Menu +A", rig.History);
    });

    [Fact]
    public void Repeated_closes_during_the_opening_close_once_and_a_late_one_spares_the_next_popup() => Play.Empty(static game =>
    {
        var rig = new NavigationRig();
        var reports = new List<string>();
        Nav.Popup.Register(new PopupParams("A")
        {
            OpenCallback = () => reports.Add("opened"),
            CloseCallback = _ => reports.Add("closed"),
        });
        Nav.Popup.Register("B", NavigationType.Queue);
        game.Run(0.1);
        var first = Nav.Popup.GetPopupView("A");
        first.DismissAfter(0.5f);
        Nav.Popup.Close();
        game.Step(3);
        Nav.Popup.Close();
        first.Close();
        game.Run(1);
        first.Dismiss();
        game.Run(1);
        Assert.Equal(["closed"], reports);
        Assert.Equal("Dimmer B", rig.Visible);
    });

    [Fact]
    public void Screens_opened_over_each_other_are_tapped_away_from_the_top() => Play.Empty(static game =>
    {
        var rig = new NavigationRig();
        Nav.Popup.Open("B", NavigationType.Stack);
        Nav.Popup.Open("A", NavigationType.Stack);
        Nav.Popup.Open("A", NavigationType.Stack);
        Nav.Overlay.Open("Y");
        Assert.Null(Nav.Overlay.Open("X"));
        Nav.Overlay.Open(new OverlayParams("X"));
        Tweens.KillUnder(Scene.Root);

        foreach (var visible in new[] { "B A Y Dimmer X", "B A Dimmer Y", "B Dimmer A", "Dimmer B" })
        {
            game.Run(0.5);
            Assert.Equal(visible, rig.Visible);
            game.Tap(new Vector2(540, 960));
            game.Tap(new Vector2(540, 960));
        }
        game.Run(0.5);
        Assert.Equal("+B +A +Y +X -X -Y -A -B done", rig.History);
    });

    [Fact]
    public void A_popup_opened_again_while_it_closes_reports_that_close_and_stays() => Play.Empty(static game =>
    {
        var rig = new NavigationRig();
        Assert.False(Nav.Popup.Restore("A", null));
        Nav.Popup.Open("A", NavigationType.Stack);
        Nav.Popup.Close();
        game.Step(3);
        Nav.Popup.Open("A", NavigationType.Stack);
        game.Run(1);
        Assert.Equal("+A -A +A", rig.History);

        Nav.Popup.CloseNow();
        Assert.True(Nav.Popup.Restore("A", null));
        game.Run(1);
        Assert.Equal("Dimmer A", rig.Visible);
        Assert.Equal(Vector3.One, Nav.Popup.GetPopupView("A").Node.LocalScale);
    });

    [Fact]
    public void A_slow_popup_shows_when_it_is_ready_even_if_an_overlay_came_between() => Play.Empty(static game =>
    {
        var rig = new NavigationRig();
        Nav.Popup.Register("Slow", NavigationType.Queue);
        game.Run(1);
        Assert.Equal("Dimmer LoadingOverlay", rig.Visible);
        Nav.Overlay.Open(new OverlayParams("X"));
        rig.Slow.IsReady = () => true;
        game.Run(1);
        Assert.Equal("Slow Dimmer X", rig.Visible);
    });

    [Fact]
    public void The_no_internet_overlay_closes_itself_when_the_connection_returns() => Play.Empty(static game =>
    {
        var rig = new NavigationRig();
        InternetConnectionController.Initialize();
        Nav.Overlay.Open(CommonContentTypes.NoInternetOverlay);
        game.Network.IsOnline = false;
        game.Run(2);
        Assert.Equal("Dimmer NoInternetOverlay", rig.Visible);
        game.Network.IsOnline = true;
        game.Run(2);
        Assert.Equal("", rig.Visible);
    });

    [Theory]
    [InlineData("refuses")]
    [InlineData("times out")]
    [InlineData("throws")]
    [InlineData("is closed")]
    public void A_slow_popup_that_gives_up_leaves_nothing_behind(string how) => Play.Empty(game =>
    {
        var rig = new NavigationRig();
        game.ToleratesExceptions = how == "throws";
        rig.Slow.Refuses = how == "refuses";
        rig.Slow.IsReady = () => how == "throws" ? throw new IOException() : false;
        Nav.Popup.Register(new AsyncPopupParams("Slow", how == "times out" ? 1 : AsyncPopupParams.NoTimeLimit, true));
        game.Run(1.5);
        if (how == "is closed")
            Nav.Popup.CloseNow();
        rig.Slow.IsReady = () => true;
        game.Run(1);
        Assert.Equal("", rig.Visible);
        Assert.EndsWith("-Slow done", rig.History);
    });

    [Fact]
    public void A_slow_popup_that_is_given_up_leaves_another_overlay_open() => Play.Empty(static game =>
    {
        var rig = new NavigationRig();
        rig.Slow.IsReady = () => false;
        Nav.Popup.Register(new AsyncPopupParams("Slow", AsyncPopupParams.NoTimeLimit, true));
        game.Run(0.5);
        Nav.Overlay.Close(CommonContentTypes.LoadingOverlay);
        game.Run(0.5);
        Nav.Overlay.Open("X");
        game.Run(0.5);
        Nav.Popup.CloseNow();
        game.Run(1);
        Assert.Equal("Dimmer X", rig.Visible);
    });
}
