/*
 * Builds the shop's node tree once and hands its parts to a UIShopController, which gets the
 * sheet, buttons, tabs and texts as references instead of searching for them. Build makes the tabs
 * first, then one tab button for each of them under the same SkinType key, then the wallet and
 * buttons, and last the layer that holds them. Sheet and blocker start hidden. Offsets on the
 * sheet and on the layer agree, because the sheet is docked to the layer's bottom edge.
 */
namespace Slingpop.Content;

/// <summary>The shop's layer: the dimmed level with the wallet, and the sheet with its tabs and its two buttons.</summary>
static class ShopLayout
{
    const float SheetHeight = 1150;
    const float ButtonsY = 290;
    /// <summary>
    /// The button centres lie 2 * 250 = 500 apart, so a width of 450 leaves 50 between them.
    /// </summary>
    const float ButtonWidth = 450;
    const float ButtonX = 250;
    const float TabScale = 1.3f;
    const float TabWidth = 206;

    // The paper goes on below the frame, for a window that is taller than it.
    const float Skirt = 600;

    static readonly Color IdleTab = Color.Hex(0xa9b7e6);

    public static RectNode Build(SkinController skins)
    {
        var tabs = new Dictionary<SkinType, ShopTabElement>
        {
            [SkinType.Ball] = ShopPages.Tab(SkinType.Ball, skins.BallSkinDatas),
            [SkinType.Balloon] = ShopPages.Tab(SkinType.Balloon, skins.BalloonSkinDatas),
            [SkinType.Trail] = ShopPages.Tab(SkinType.Trail, skins.TrailSkinDatas),
        };
        // Keyed by the tabs' own keys, so a kind added above gets its button without another edit.
        var tabButtons = tabs.Keys.ToDictionary(type => type, TabButton);
        // The labels start empty and stay in locals because the controller needs their Text. The
        // price has no width, so its row fits it to the text; the free label has a fixed box and
        // shrinks its text instead. With the badge and the gap it takes 76 + 20 + 270 = 366 of the
        // button's 450.
        var (price, freeCoins, close, wallet) = (Label(""), Label("").Sized(270, 90), CloseButton(), Wallet());
        var buy = ChunkyButton("BuyButton", Theme.Yellow, ButtonWidth, Coins(price)).At(Anchor.Bottom, -ButtonX, ButtonsY);
        var free = ChunkyButton("FreeCoinsButton", Theme.Green, ButtonWidth, VideoBadge(), freeCoins)
            .At(Anchor.Bottom, ButtonX, ButtonsY);
        var complete = Row(Theme.Gap, Icon("star", 84), Label("All collected!", Theme.Body with { Size = 60 }));

        // Order matters: the tab buttons come before the paper, which then hides the part of each
        // that reaches below the sheet's top edge.
        var sheet = new RectNode("Sheet").Sized(Screen.Width, SheetHeight).Docked(Anchor.Bottom).Hidden()
            .With(new CanvasGroup())
            .With(tabButtons.Values.Select(button => button.Node))
            .With(new RectNode("Paper").With(new Image(ShapeStyle.Rounded(64), Theme.Paper.Face)).Stretched(0, 0, 0, -Skirt))
            .With(tabs.Values.Select(tab => tab.Node.AsRect().Docked(Anchor.Top)))
            .With(close.At(Anchor.TopRight, -90, 6), buy, free, complete.At(Anchor.Bottom, 0, ButtonsY));
        // Needs the finished wallet, whose coin is the target. It hangs on the layer with the free
        // button's anchor and offsets, so the coins burst from that button.
        var flight = CoinFlight(wallet).At(Anchor.Bottom, ButtonX, ButtonsY);
        // Clear but still catching the pointer, and last in the layer, so while shown it lies over
        // the sheet and the wallet.
        var blocker = new RectNode("UnlockBlocker").With(new Image(Color.Clear)).CoveringWindow().Hidden();

        return Layer("Shop", SortingOrders.Shop).With(Behind(wallet), sheet, flight, blocker, new UIShopController
        {
            Sheet = sheet,
            CloseButton = close.Get<Button>(),
            TabButtons = tabButtons,
            TabContents = tabs,
            UnlockButton = buy.Get<Button>(),
            UnlockRandomText = price.Get<Text>(),
            RewardedButtonBehaviour =
                free.Add(new RewardedButtonBehaviour { RewardedButton = free.Get<Button>(), Reason = "Shop", IsReusable = true }),
            UnlockRewardedText = freeCoins.Get<Text>(),
            CompleteNote = complete,
            UnlockBlocker = blocker,
            MovingCoinAnimator = flight.Get<MovingCoinAnimator>(),
            SlideSound = Sound.Get("whoosh"),
        });
    }

    // Only lightly dimmed, so that a balloon skin can be tried on the level itself.
    static RectNode Behind(RectNode wallet) => new RectNode("Behind").Stretched().With(
        new BlockerWithEventElement(),
        new FadingIn(),
        new RectNode("Dimmer").With(new Image(Theme.DeepInk.WithAlpha(0.42f))).CoveringWindow(),
        wallet);

    static ShopTabButton TabButton(SkinType type)
    {
        // How far the face reaches down behind the paper, which keeps its lower rounded corners
        // out of sight.
        const float Tuck = 70;
        var face = Shape(ShapeStyle.Rounded(28), IdleTab).Stretched(0, 0, 0, -Tuck);
        // The place follows the enum's value, not the dictionary's order. The scale enlarges the
        // drawn width, so a step is 206 * 1.3 + 16 = 283.8: Ball stands at 190, a value one higher
        // at 473.8.
        var x = 190 + (type - SkinType.Ball) * (TabWidth * TabScale + 16);
        return new RectNode($"{type}TabButton") { LocalScale = new(TabScale) }
            .Sized(TabWidth, 0).Pivoted(Anchor.Bottom).At(Anchor.TopLeft, x, 0)
            .With(face, Label($"{type}", Theme.Body with { Size = 42 }))
            .Add(new ShopTabButton { Face = face.Get<Image>(), ActiveColor = Theme.Paper.Face, InitialColor = IdleTab });
    }
}
