namespace Slingpop.Tests;

public class ShopTests
{
    const double Hops = 5;
    const double Settle = 0.6;

    static UIShopController Shop => UIShopController.Instance;

    static ShopPageElement Page => Shop.CurrentPage ?? throw new InvalidOperationException("The shop is closed.");

    static int Coins
    {
        get => PlayerData.Instance.CurrencyAmount;
        set => PlayerData.Instance.CurrencyAmount = value;
    }

    [Fact]
    public void Each_skin_of_a_page_costs_more_than_the_last_until_none_is_left() => Play.Fresh(static game =>
    {
        OpenShop(game);
        BuyWholePage(game, [350, 875, 1400, 1925, 2450, 2975, 3500]);
        Swipe(game, -300);
        BuyWholePage(game, [500, 1250, 2000, 2750, 3500, 4250, 5000, 5750]);

        game.Tap("TrailTabButton");
        Assert.Equal((SkinRarityType.Common, 350), (Page.SkinRarityType, Page.UnlockPrice));
    });

    [Fact]
    public void Prices_follow_the_remote_settings_and_count_a_skin_won_elsewhere() =>
        Play.Fresh(new() { Remote = """{ "shopInitialUnlockCommonPrice": 101 }""" }, static game =>
        {
            OpenShop(game);
            Assert.Equal("101", Shop.UnlockRandomText.Value);
            game.Tap("Sheet/CloseButton");

            SkinController.Instance.BallSkinDatas[3].Unlock();
            SkinController.Instance.BallSkinDatas[5].Unlock();
            OpenShop(game);
            Assert.Equal("403", Shop.UnlockRandomText.Value);
        });

    [Fact]
    public void The_frame_hops_over_locked_cells_and_gives_nothing_away_while_taps_do_nothing() => Play.Fresh(static game =>
    {
        OpenShop(game);
        Coins = 349;
        game.Tap("BuyButton");
        Assert.Equal((349, 7), (Coins, Page.CanUnlockCount));

        Coins = 5000;
        game.Tap("BuyButton");
        var hops = new List<UnlockableElement>();
        for (var hop = 0; hop < 10; hop++)
        {
            game.Run(0.2);
            hops.Add(Assert.Single(Page.UnlockableElements, cell => cell.Frame.IsActive));
            Assert.Equal(7, Page.UnlockableElements.Count(cell => cell.LockedLook.IsActive));
            game.Tap(game.Find(hop % 2 == 0 ? "BuyButton" : "Sheet/CloseButton").ScreenCenter);
            game.Run(0.29);
        }
        game.Run(Settle);

        Assert.DoesNotContain(Page.UnlockableElements[0], hops);
        Assert.All(hops.Zip(hops.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal((4650, 6), (Coins, Page.CanUnlockCount));
        var winner = Assert.Single(Page.UnlockableElements, cell => cell.Frame.IsActive);
        Assert.Same(winner.SkinData.Sprite, game.Ball().BallModel.Get<SpriteRenderer>().Sprite);
        Assert.NotEqual(SkinController.DefaultSkinID, winner.SkinData.ID);
    });

    [Fact]
    public void A_purchase_survives_a_kill_during_the_hops()
    {
        using var folder = new DataFolder();
        var options = new PlayOptions { DataDirectory = folder.Path };
        Play.Fresh(options, static game =>
        {
            OpenShop(game);
            Coins = 400;
            game.Tap("BuyButton");
            game.Kill();
        });
        Play.Fresh(options, static game =>
        {
            OpenShop(game);
            Assert.Equal((50, 6), (Coins, Page.CanUnlockCount));
        });
    }

    [Fact]
    public void A_swipe_turns_the_page_and_only_a_tap_on_an_owned_cell_equips() => Play.Fresh(static game =>
    {
        SkinController.Instance.BalloonSkinDatas[1].Unlock();
        OpenShop(game);
        game.Tap("BalloonTabButton");
        var (owned, locked) = (Page.UnlockableElements[1].Node.AsRect(), Page.UnlockableElements[2].Node.AsRect());
        var restingPlace = owned.ScreenCenter;

        game.Tap(locked.ScreenCenter);
        game.Drag(restingPlace, restingPlace + new Vector2(60, 0));
        game.Run(Settle);
        Assert.Equal((0, restingPlace), (PlayerData.Instance.SelectedBalloonSkin, owned.ScreenCenter));

        game.Tap(owned);
        Assert.Equal(1, PlayerData.Instance.SelectedBalloonSkin);

        game.Drag(locked.ScreenCenter, locked.ScreenCenter - new Vector2(60, 0));
        game.Run(Settle);
        Swipe(game, -300);
        Assert.Equal((SkinRarityType.Legendary, "500"), (Page.SkinRarityType, Shop.UnlockRandomText.Value));

        game.Tap(new Vector2(Screen.Center.X, 1500));
        Assert.False(Shop.IsOpened);
        OpenShop(game);
        Assert.Same(SkinController.Instance.BallSkinDatas[0], Page.UnlockableElements[0].SkinData);
    });

    [Fact]
    public void Free_coins_are_paid_once_for_each_watched_video_even_if_the_shop_closes() => Play.Fresh(static game =>
    {
        OpenShop(game);
        Assert.Contains("免费 500", game.VisibleTexts());
        game.Tap("FreeCoinsButton");
        game.AbortVideo();
        game.Run(3);
        Assert.Equal(0, Coins);

        game.Tap("FreeCoinsButton");
        game.WatchVideo();
        game.Tap("FreeCoinsButton");
        game.WatchVideo();
        game.Tap("Sheet/CloseButton");
        game.Run(3);
        Assert.Equal(1000, Coins);
    });

    [Fact]
    public void Free_coins_in_the_air_when_the_game_is_killed_are_paid_once_at_the_next_start()
    {
        using var folder = new DataFolder();
        var options = new PlayOptions { DataDirectory = folder.Path };
        Play.Fresh(options, static game =>
        {
            OpenShop(game);
            game.Tap("FreeCoinsButton");
            game.WatchVideo();
            Assert.Equal(0, Coins);
            game.Kill();
        });
        for (var start = 0; start < 2; start++)
        {
            Play.Fresh(options, static game =>
            {
                game.WaitForLevel();
                Assert.Equal(500, Coins);
            });
        }
    }

    static void OpenShop(GameDriver game)
    {
        game.WaitForLevel();
        game.Tap("ShopButton");
        game.Run(Settle);
    }

    static void Swipe(GameDriver game, float distance)
    {
        var from = Page.Node.AsRect().ScreenCenter;
        game.Drag(from, from + new Vector2(distance, 0));
        game.Run(Settle);
    }

    static void BuyWholePage(GameDriver game, int[] prices)
    {
        foreach (var price in prices)
        {
            Assert.Equal(price.KiloFormat(), Shop.UnlockRandomText.Value);
            Coins = price;
            game.Tap("BuyButton");
            Assert.Equal(0, Coins);
            if (price != prices[^1])
                game.Run(Hops + Settle);
        }
        Assert.All(Page.UnlockableElements, cell => Assert.True(cell.UnlockedLook.IsActive));
        Assert.False(Shop.UnlockButton.Node.IsActive || Shop.RewardedButtonBehaviour.Node.IsActive);
    }
}
