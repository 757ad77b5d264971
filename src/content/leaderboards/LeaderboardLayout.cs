/*
 * Lays out three leaderboard screens from the parts in BoardListLayout and wires each to the
 * component that runs it. Boards gives its popup and tab control the methods Tab and Page as
 * templates, so tabs and pages are made on demand. Climb and PlayerCard build all their content at
 * once. Throughout, nodes are created first, their components are passed to the controlling
 * element, and both then go into one stretched root.
 */
using TavrinUtils;
using static Slingpop.Content.BoardListLayout;

namespace Slingpop.Content;

/// <summary>The screens that show a board: all of them in tabs, a climb in the league, and one player's card.</summary>
static class LeaderboardLayout
{
    /// <summary>
    /// Page uses this to put its list just below the header, and Climb to size its header.
    /// </summary>
    const float HeaderHeight = 100;
    /// <summary>
    /// The fraction leaves a ninth row partly visible, which shows that the list goes on. The list
    /// is 1073.6 tall, and with the header 1173.6, so it just fits the 1180 of the pages in Boards.
    /// </summary>
    const float PageRows = 8.6f;
    const float ClimbRows = 7;

    public static RectNode Boards()
    {
        var tabs = Shape(ShapeStyle.Rounded(36), Theme.Ink).Named("Tabs").Sized(RowWidth, 100)
            .With(new RowLayout(0), new ZorToggleGroup());
        var pages = new RectNode("Pages").Sized(RowWidth, 1180);
        var (wallet, close) = (Purse(), CloseButton().Get<Button>());
        // The same method serves all three places, and each call makes a new tab. A tab is a third
        // of the row width, so three fill the bar with no spacing.
        var tabControl =
            new TabControl { TabContainer = tabs, PanelContainer = pages, LeftTab = Tab, CenterTab = Tab, RightTab = Tab };
        // The wallet stands outside the card, but the popup still needs its indicator, so both are
        // made before the popup.
        var popup = new LeaderboardPopup
        {
            CloseButton = close,
            TabControl = tabControl,
            PageTemplate = Page,
            MoneyIndicator = wallet.Get<MoneyIndicator>(),
        };
        return new RectNode("Leaderboard").Stretched()
            .With(popup, tabControl, Card("Leaderboard", close, Column(10, tabs, pages)).At(0, -130), wallet);
    }

    public static RectNode Climb()
    {
        var (list, badge, close) = (List(ClimbRows), Badge(), CloseButton().Get<Button>());
        var remaining = Label("", Theme.Note with { Size = 36 }).Sized(500, 60).Docked(Anchor.Right, -12);
        remaining.Get<Text>().Alignment = TextAlignment.Right;
        // A real player's row that stands in for the moving one. It lives in the scrolled content
        // and starts hidden, so it is not seen until the element shows it.
        var standIn = PlayerRow();
        list.Get<ScrollView>().Content.Add(standIn.Node.Hidden());
        // The "Below" marker lies half a row, 58, under the list's bottom edge, so a row centred
        // on it is just out of view.
        var element = new LeaderboardProgressElement
        {
            Scroller = list.Get<LeaderboardScrollWrapper>(),
            DummyPlayerCellElement = standIn,
            DummyCellDefaultPositionDown = list.Add(new RectNode("Below").At(Anchor.Bottom, 0, -RowHeight / 2)),
            RemainingTimeText = remaining.Get<Text>(),
            LeagueBadge = badge.Get<LeagueBadge>(),
            // Long enough to read the old place before the climb, and the new one after it.
            Delay = 0.5f,
            MovementDuration = 0.55f,
            ClimbSound = Sound.Get("whoosh"),
            LandingSound = Theme.StarSound,
        };
        // Badge and time share the row width: 292 + 500 + 12 = 804 of 840. Widening either by more
        // than 36 makes them overlap.
        var header = new RectNode("Header").Sized(RowWidth, HeaderHeight).With(badge.Docked(Anchor.Left), remaining);
        return new RectNode("Climb").Stretched().With(
            new LeaderboardProgressPopupQN { CloseButton = close, Element = element, ClosingDelay = 1.5f },
            element,
            Card(TitleBanner(Label("Moving up!"), Theme.Green), close, Column(6, header, list)));
    }

    public static RectNode PlayerCard()
    {
        var (portrait, name) = (Portrait(260), PlayerName(Theme.Body with { Size = 68 }).Sized(780, 96));
        var (rank, score) = (Figure(Theme.Ink), Figure(Theme.Blue.Edge));
        // The close button is made here and read back for the card below, so the overlay and the
        // card hold the same button.
        var overlay = new LeaderboardProfileInfoOverlay
        {
            CloseButton = CloseButton().Get<Button>(),
            ProfilePicture = portrait.Get<Image>(),
            Flag = portrait.Children[0].Get<Image>(),
            NameText = name.Get<Text>(),
            RankText = rank.Get<Text>(),
            ScoreText = score.Get<Text>(),
        };
        return new RectNode("PlayerCard").Stretched().With(overlay,
            Card("Player", overlay.CloseButton, portrait, name, Row(Theme.Gap, Tile("Rank", rank), Tile("Score", score))));

        // Size 25 at a scale of 2.8 looks like 70, and the width of 350 stays inside the tile's
        // 390.
        static RectNode Figure(Color color) => Enlarged(Label("", new TextStyle(25, color)), 350, 2.8f).At(0, -28);

        static RectNode Tile(string caption, RectNode figure) =>
            Shape(ShapeStyle.Rounded(36), Theme.Well).Sized(390, 190).With(Label(caption, Theme.Note).At(0, 50), figure);
    }

    /// <summary>
    /// Two components share a tab: TabItem belongs to the tab control, and LeaderboardToggleElement
    /// gets the toggle, the visible plate and the words.
    /// </summary>
    static TabItem Tab()
    {
        var plate = Shape(Theme.ChunkyShape with { CornerRadius = 30, Lip = 7, Gloss = 0 }, Theme.Blue).Stretched(7);
        var words = Enlarged(Label("", Theme.Light), 240, 1.3f).At(0, 2);
        // TabItem is given this clear shape as its background, which keeps the visible plate out
        // of its hands.
        var (toggle, unseen) = (new Toggle(), Shape(ShapeStyle.Box, Color.Clear));
        return new RectNode("Tab").Sized(RowWidth / 3, 100)
            .With(toggle, new LeaderboardToggleElement(toggle, plate, words.Get<Text>()), unseen, plate, words)
            .Add(new TabItem { BackgroundImage = unseen.Get<Image>(), HasTabBGImage = false, TabText = words.Get<Text>() });
    }

    static LeaderboardElement Page()
    {
        // The list starts 100 below the top, and the header is centred at 50, so the two meet
        // without overlapping.
        var (list, badge) = (List(PageRows).Docked(Anchor.Top, 0, -HeaderHeight), Badge());
        var countdown = Enlarged(Label("", Theme.Note with { Size = 26 }), 520, 1.35f);
        // The scaled label is only about 385 wide in layout terms, so it sits in an unscaled node
        // of 520. The row then reserves the width that is really seen.
        var header = Row(Theme.Gap, badge, new RectNode("Countdown").Sized(520, 60).With(countdown))
            .At(Anchor.Top, 0, -HeaderHeight / 2);
        // Stands on the page beside the list and header, and the element gets all three as
        // separate parts.
        var tryAgain = Column(40,
            Emblem("clock", Theme.Purple),
            Paragraph("This board is not ready.\nPlease try again in a moment.", Theme.Body, 780, 150));
        return new RectNode("Page").Stretched().With(header, list, tryAgain).Add(new LeaderboardElement
        {
            Scroller = list.Get<LeaderboardScrollWrapper>(),
            TryAgainText = tryAgain,
            TopTextContainer = header,
            LeagueBadge = badge.Get<LeagueBadge>(),
            RemainingTimeElement = countdown.Add(new RemainingTimeElement(countdown.Get<Text>())),
        });
    }
}
