/*
 * Lays out the controls that lie over a level and wires them to one InGamePanel. Build first makes
 * the nodes, then reads the components off them with Get to fill the panel's properties, and last
 * hangs the nodes and the panel under one stretched root. The private helpers return nodes that
 * already carry the components Build looks up. The level map is built here too, as a child of the
 * same root, and the panel gets its controller.
 */
namespace Slingpop.Content;

/// <summary>What lies over a level: the top bar, and the row above the banner.</summary>
static class InGameLayout
{
    /// <summary>
    /// Offsets count upwards from the anchor, so the top rows use negative values and the bottom
    /// row a positive one.
    /// </summary>
    const float TopRowY = -100;
    const float BottomRowY = 205;
    const float OuterX = 95;

    public static RectNode Build()
    {
        var caption = Label("", Theme.Headline with { Size = 80 }).Sized(420, 110).At(Anchor.Top, 0, TopRowY + 14);
        var stars = StarBar().At(Anchor.Top, 0, TopRowY - 84);
        // Docking hangs the pill by its top edge, so half its height is added to bring its middle
        // onto the row's line.
        var keys = KeySlots().Docked(Anchor.TopRight, -34, TopRowY + Theme.PillHeight / 2);
        var settings = IconButton("SettingsButton", "settings", Theme.Blue).At(Anchor.TopLeft, OuterX, TopRowY);
        var shop = ShopButton().At(Anchor.TopLeft, 240, TopRowY);
        var skip = SkipButton().At(Anchor.TopRight, -240, TopRowY);
        // Restart takes the same spot as settings, as missions does that of done further down.
        // Nothing here chooses between them, so what shows the buttons must keep such a pair from
        // being visible together.
        var restart = IconButton("RestartButton", "restart", Theme.Blue).At(Anchor.TopLeft, OuterX, TopRowY);
        // Worded, since a new player would not know what a bare tick ends.
        var done = IconButton("DoneButton", "check", Theme.Green, caption: "Done").At(Anchor.BottomRight, -OuterX, BottomRowY)
            .With(new FadingIn(), new Beckoning());
        var missions = IconButton("MissionButton", "missions", Theme.Purple).At(Anchor.BottomRight, -OuterX, BottomRowY);
        var mapButton = IconButton("MapButton", "map", Theme.Green).At(Anchor.BottomLeft, OuterX, BottomRowY);
        var boards = ScoreLayouts.LeaderboardButton().At(Anchor.TopRight, -OuterX, TopRowY);
        var combo = ScoreLayouts.ComboMeter().At(Anchor.TopRight, -159, TopRowY - 112);
        var map = MapLayout.Build();

        // Some initialisers also build: the Add calls attach the alert, the rewarded behaviour and
        // the refresh behaviour to their buttons and return what they attached. Dropping such a
        // line removes the thing itself, not just the reference to it.
        var panel = new InGamePanel
        {
            LevelText = caption.Get<Text>(),
            StarProgress = stars.Get<StarBehaviour>(),
            CollectedKeyPanel = keys.Get<CollectedKeyPanel>(),
            SettingsButton = settings.Get<Button>(),
            MissionButton = missions.Get<Button>(),
            MapButton = mapButton.Get<Button>(),
            MapWarningIcon = mapButton.Add(Alert().At(Anchor.TopRight, -8, -8)),
            Map = map.Get<MapController>(),
            ShopButton = shop,
            RewardedSkipButton = skip.Get<Button>(),
            RewardedButton = skip.Add(new RewardedButtonBehaviour { RewardedButton = skip.Get<Button>(), Reason = "SkipLevel" }),
            RestartButton = restart.Get<Button>(),
            RefreshBehaviour = restart.Add(new RefreshBehaviour()),
            DoneButton = done.Get<Button>(),
            LeaderboardButton = boards.Get<LeaderboardButtonElement>(),
            ComboElement = combo.Get<ComboElement>(),
        };
        // The rethrow row and the cheer word are not handed to the panel, since each brings an
        // element that holds its own references.
        return new RectNode("InGame").Stretched().With(panel, new HiddenByShop())
            .With(caption, stars, keys, settings, shop, skip, restart, done, RethrowChances(), CheerWord())
            .With(boards, combo, missions, mapButton, map);
    }

    /// <summary>
    /// IconButton has already put a Button on the node, and the shop element is built around that
    /// one, hence the two steps.
    /// </summary>
    static RectNode ShopButton()
    {
        var button = IconButton("ShopButton", "shop", Theme.Yellow);
        return button.With(new ShopButtonElement(button.Get<Button>()));
    }

    static RectNode Alert() =>
        Shape(ShapeStyle.Capsule, Theme.Red).Named("Alert").Sized(54).With(Label("!", Theme.Light with { Size = 44 }));

    static RectNode SkipButton()
    {
        var skip = IconButton("SkipButton", "skip", Theme.Green);
        // The badge becomes a child of the button's visual rather than of the node. A button
        // without a visual simply gets no badge.
        skip.Get<Button>().Visual?.Add(VideoBadge(54).At(Anchor.BottomRight, -10, 10));
        return skip;
    }

    static RectNode StarBar()
    {
        // The bar is as long as StarBehaviour.Length, the same length that places the sockets, so
        // the marks keep their share of the bar if it changes.
        var bar = Shape(ShapeStyle.Capsule, Theme.Ink.WithAlpha(0.4f)).Named("StarBar").Sized(StarBehaviour.Length, 26);
        var fill = bar.Add(Shape(ShapeStyle.Capsule with { Gradient = 0.3f }, Theme.Yellow).Stretched());
        RectNode[] sockets = [Socket(0.5f), Socket(StarBehaviour.TwoStarShare), Socket(1)];
        return bar.With(new StarBehaviour
        {
            ToggleObject = bar,
            FillImage = fill.Get<Image>(),
            Star1 = sockets[0],
            StarFills = [.. sockets.Select(socket => socket.Add(Icon("star", 62).Hidden()))],
        });

        // Turns a share of the bar into an offset from its middle: 0.5 gives 0, and 1 gives half
        // the length, the right end.
        RectNode Socket(float share) => bar.Add(Icon("star-empty", 56).At((share - 0.5f) * StarBehaviour.Length, 2));
    }

    static RectNode KeySlots()
    {
        float[] places = [-72, 0, 72];
        var pill = Pill(250).Named("Keys");
        // The initialisers run in order, so the empty slots become children before the keys and
        // lie beneath them at the same three places. Swapping the two lines would put the empty
        // slots in front.
        return pill.With(new CollectedKeyPanel
        {
            DisabledKeyList = [.. places.Select(x => pill.Add(Icon("key-empty", 62).At(x, 0)))],
            KeyList = [.. places.Select(x => pill.Add(Icon("key", 66).At(x, 0)))],
            LandingSound = Sound.Get("key"),
        });
    }

    static RectNode RethrowChances()
    {
        var row = new RectNode("RethrowChances") { LocalScale = new(1.4f) }.At(Anchor.TopLeft, 130, TopRowY - 125);
        return row.With(new RethrowElement { ChanceParent = row, ChanceElementPrefab = Chance });

        // Handed over as a function, so each call makes a fresh socket with its own ball, and
        // returns the element rather than the node.
        static ChanceElement Chance()
        {
            var socket = Pill(62, 62).Named("Chance");
            var ball = socket.Add(Picture("skins/ball/saw", 54));
            return socket.Add(new ChanceElement { BgImage = socket.Get<Image>(), CutterImage = ball.Get<Image>() });
        }
    }

    static RectNode CheerWord()
    {
        // The word starts hidden, while the element sits on the parent node, which stays visible.
        var word = Label("", Theme.Headline with { Color = Theme.Gold }).Hidden();
        return new RectNode("CheerWord").At(0, 420).With(new SuccessWordsElement(word.Get<Text>()), word);
    }
}
