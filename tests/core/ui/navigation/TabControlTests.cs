namespace Slingpop.Tests;

public class TabControlTests
{
    [Fact]
    public void One_panel_shows_after_a_tap_or_a_selection_from_code() => Play.Empty(static game =>
    {
        var tabs = AddTabControl();
        var panels = tabs.Initialize(3, Panel);
        var changes = 0;
        TabControl.TabChanged += () => changes++;
        Assert.Equal([true, false, false], Shown(panels));

        game.Step();
        game.Tap(tabs.GetTabItems()[2].Node);
        Assert.Equal([false, false, true], Shown(panels));
        Assert.Equal((2, 1), (tabs.GetActiveTab(), changes));
        Assert.Equal([true, true, false], tabs.GetTabItems().Select(tab => tab.Toggle.IsInteractable));

        tabs.SelectTab(5);
        game.Run(0.1);
        Assert.Equal([true, false, false], Shown(panels));
        Assert.Equal((0, 3), (tabs.GetActiveTab(), changes));
    });

    [Fact]
    public void A_selection_finds_its_tab_after_a_rebuild_and_a_reordering() => Play.Empty(static game =>
    {
        var tabs = AddTabControl();
        tabs.Initialize(3, Panel);
        tabs.SelectTab(2);
        tabs.Clear();
        game.Run(0.1);

        var panels = tabs.Initialize(2, Panel);
        tabs.DisableEntry(0);
        tabs.EnableAllEntries();
        tabs.SelectTab(1);
        game.Run(0.1);
        Assert.Equal([true, false], Shown(panels));
        Assert.Equal((1, 2), (tabs.GetActiveTab(), tabs.TabContainer.Children.Count));
    });

    static IEnumerable<bool> Shown(List<CanvasGroup> panels) => panels.Select(panel => panel.Node.IsActive);

    static CanvasGroup Panel() => new RectNode("Panel").Add(new CanvasGroup());

    static TabItem Tab()
    {
        var tab = new RectNode("Tab").With(new Toggle());
        return tab.Add(new TabItem { BackgroundImage = tab.Add(new Image(Color.White)), TabText = tab.Add(new Text("", 40)) });
    }

    static TabControl AddTabControl()
    {
        var row = new RectNode("Tabs").With(new ZorToggleGroup(), new RowLayout());
        var pages = new RectNode("Pages");
        return Scene.Add(new RectNode("Canvas").With(new Canvas(), row, pages))
            .Add(new TabControl { TabContainer = row, PanelContainer = pages, LeftTab = Tab, CenterTab = Tab, RightTab = Tab });
    }
}
