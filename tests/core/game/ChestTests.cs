/*
 * Plays the box of nine chests that opens once three keys are collected: its odds, its rewards,
 * the videos that give more keys, and what is kept when the game ends halfway. Most tests reach
 * the box with OpenBoxByKey in developer mode; others win levels or set the key count. Open then
 * taps chests by their place. Tests about restarts run several sessions on one data folder and
 * compare the player with what earlier sessions noted down.
 */
using static Slingpop.Tests.TestLevels;

namespace Slingpop.Tests;

public class ChestTests
{
    /// <summary>
    /// The wait given to a box to finish paying out. The cases with 0 or 1 second end the game
    /// sooner.
    /// </summary>
    const double FlightSeconds = 3;

    static PlayOptions Plain => Playing([Column]);

    static PlayOptions Developer => Plain with { IsDeveloperMode = true };

    static PlayerData Player => PlayerData.Instance;

    static List<SurpriseBoxElement> Chests => Scene.FindAll<SurpriseBoxElement>();

    /// <summary>
    /// The default skin is left out, so a player who has won nothing counts zero skins.
    /// </summary>
    static List<SkinBaseData> WonSkins =>
        SkinController.Instance.GetAllSkins().FindAll(skin => skin.IsUnlocked() && skin.ID != SkinController.DefaultSkinID);

    /// <summary>
    /// Counts the winning draws from 0 to 100 for zero to eight chests already opened. In a first
    /// box the third chest wins on all 101 draws and the remote chance is ignored; in later boxes
    /// that chance holds for the first three chests. From the fourth chest on the odds are the
    /// same, and the ninth is certain.
    /// </summary>
    [Theory]
    [InlineData(true, 1, new[] { 35, 51, 101, 18, 21, 26, 35, 51, 101 })]
    [InlineData(false, 1, new[] { 1, 1, 1, 18, 21, 26, 35, 51, 101 })]
    [InlineData(false, 40, new[] { 40, 40, 40, 18, 21, 26, 35, 51, 101 })]
    public void Of_101_draws_so_many_find_the_best_prize_in_each_chest(bool isFirstBox, int remoteChance, int[] winningDraws) =>
        Assert.Equal(winningDraws, Enumerable.Range(0, 9).Select(opened =>
            Enumerable.Range(0, 101).Count(draw => BestPrizeOdds.Wins(draw, opened, isFirstBox, remoteChance))));

    [Fact]
    public void A_player_collects_three_keys_opens_chests_buys_a_skin_and_finds_it_all_after_a_restart()
    {
        using var folder = new DataFolder();
        var options = Plain with { DataDirectory = folder.Path };
        var before = new List<string>();
        Play.Fresh(options, game =>
        {
            // Keys come on levels 3, 5 and 7, so the seventh win leads to the box instead of the
            // next level and has to stand outside the loop.
            for (var level = 1; level < 7; level++)
            {
                WinAndTakeReward(game);
                game.WaitForNextLevel();
            }
            WinAndTakeReward(game);
            WaitForBox(game);
            Assert.Equal([3, 5, 7], Player.KeyCollectedLevels);
            // The odds depend on how many chests are open, not on their places, so three chests of
            // a first box are sure to hold the skin.
            Open(game, 0, 4, 8);
            game.Tap("NoThanksButton");
            game.WaitForNextLevel();
            Assert.True(Assert.Single(WonSkins).IsEquipped());

            game.Tap("ShopButton");
            game.Run(1);
            game.Tap("BuyButton");
            game.Run(6);
            game.Tap("Sheet/CloseButton");
            Assert.Equal(2, WonSkins.Count);
            Assert.NotEqual(SkinController.DefaultSkinID, Player.SelectedBallSkin);
            before.AddRange(Belongings(game));
        });
        Play.Fresh(options, game =>
        {
            game.WaitForLevel();
            Assert.Equal(before, Belongings(game));
            Assert.Equal((8, 0, 3), (Player.PlayerLevel, Player.CollectedKeyCount, Player.KeyLevelInterval));
            Assert.Null(Nav.Popup.ActivePopupView);
        });

        // Turns what the player owns into text, so two sessions can be compared by plain equality.
        // The ball's number is the place of its sprite among the won skins, or -1 if it wears none
        // of them.
        static string[] Belongings(GameDriver game) =>
        [
            $"{Player.CurrencyAmount} coins",
            $"ball {WonSkins.FindIndex(skin => skin.Sprite == game.Ball().BallModel.Get<SpriteRenderer>().Sprite)}",
            .. WonSkins.Select(skin => $"{skin} {skin.ID} {skin.IsEquipped()}"),
        ];
    }

    [Theory]
    [InlineData(2, true, false)]
    [InlineData(4, true, true)]
    [InlineData(3, false, false)]
    public void Three_keys_or_more_open_a_box_unless_boxes_are_off(int keys, bool isEnabled, bool opens) =>
        Play.Fresh(Playing([Column], isEnabled ? "" : "\"surpriseBoxEnabled\": false,"), game =>
        {
            game.WaitForLevel();
            // In developer mode this key leads to a box, as in OpenBoxByKey. Without that mode the
            // press must not disturb what follows.
            game.PressKey(Key.A);
            Player.CollectedKeyCount = keys;
            WinAndTakeReward(game);
            game.Run(6);
            // Opening a box empties the key count rather than taking three off, so four keys also
            // leave 0.
            Assert.Equal((opens, opens ? 0 : keys), (Chests.Count > 0, Player.CollectedKeyCount));
            // The level moves on after the box, so it is still 1 while the box is open.
            Assert.Equal(opens ? 1 : 2, Player.PlayerLevel);
        });

    [Fact]
    public void Two_videos_open_all_nine_chests_of_which_one_holds_the_skin() => Play.Fresh(Developer, static game =>
    {
        (Player.FirstChestPopupShown, Player.KeyLevelInterval) = (true, 4);
        OpenBoxByKey(game);
        var chests = Chests;
        // All nine chests refer to the same skin; which of them gives it is decided as they are
        // opened.
        var prize = Assert.Single(chests.Select(chest => chest.BoxData.SkinData).Distinct());
        Assert.All(chests, chest => Assert.InRange(chest.BoxData.RewardAmount, 15, 84));

        // The second tap on chest 0 must not cost a key, and chest 3 must stay shut because the
        // three keys are spent.
        Open(game, 0, 0, 1, 2, 3);
        Assert.Equal(3, chests.Count(chest => chest.IsOpened));
        game.Run(1.5);
        Assert.DoesNotContain("No, thanks", game.VisibleTexts());
        game.Tap("MoreKeysButton");
        // A video that is broken off gives no keys, so chest 3 still does not open.
        game.AbortVideo();
        Open(game, 3);
        Assert.False(chests[3].IsOpened);

        // Each finished video pays for three chests: 3 to 5, then 6 to 8.
        foreach (var first in (int[])[3, 6])
        {
            game.Tap("MoreKeysButton");
            game.WatchVideo();
            game.Run(2.5);
            Assert.DoesNotContain("No, thanks", game.VisibleTexts());
            Open(game, first, first + 1, first + 2);
        }
        game.Run(3.3);
        // Has to be read now, as the box closes by itself within the next 0.6 seconds.
        var coinChests = chests.FindAll(chest => chest.Visuals.CoinContainer.IsLive);
        game.Run(0.6);

        Assert.Null(Nav.Popup.ActivePopupView);
        Assert.Equal((8, coinChests.Sum(chest => chest.BoxData.RewardAmount)), (coinChests.Count, Player.CurrencyAmount));
        Assert.Same(prize, Assert.Single(WonSkins));
        Assert.Equal((1, 4), (Player.SurpriseBoxPremiumItemIndex, Player.KeyLevelInterval));
    });

    [Fact]
    public void With_every_skin_owned_the_best_prize_is_money_and_leaving_waits_for_it() => Play.Fresh(Developer, static game =>
    {
        // Leaves no skin to win, so the best prize has to be paid as 2000 coins on top of the
        // ordinary coin chests.
        SkinController.Instance.GetAllSkins().ForEach(skin => skin.Unlock());
        OpenBoxByKey(game);
        Open(game, 0, 1, 2);
        game.Tap("NoThanksButton");
        var coins = Chests.Where(chest => chest.Visuals.CoinContainer.IsLive).Sum(chest => chest.BoxData.RewardAmount);
        Assert.True(game.WaitFor<SurpriseBoxPopup>().IsOpen);

        game.Run(1);
        Assert.Null(Nav.Popup.ActivePopupView);
        Assert.Equal(2000 + coins, Player.CurrencyAmount);
    });

    /// <summary>
    /// The game is killed at once, ended normally after a second, or killed after the wait, with
    /// none, two or all three keys spent.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(2, FlightSeconds, true)]
    [InlineData(3, 0, true)]
    public void However_the_game_ends_in_a_box_no_key_or_prize_is_lost_or_given_twice(int opened, double seconds, bool isKill)
    {
        using var folder = new DataFolder();
        var options = Developer with { DataDirectory = folder.Path };
        // Shared by the three sessions: it gathers the coins that the opened chests promised.
        var coins = new List<int>();
        Play.Fresh(options, game =>
        {
            OpenBoxByKey(game);
            coins.AddRange(OpenForCoins(game, Enumerable.Range(0, opened)));
            game.Run(seconds);
            if (isKill)
                game.Kill();
        });
        Play.Fresh(options, game =>
        {
            game.WaitForLevel();
            // Even a kill right after the tap keeps the coins, so they must be booked on opening
            // and not when the animation ends.
            Assert.Equal(coins.Sum(), Player.CurrencyAmount);
            // With a key left, the same box must come back with its opened chests still open. With
            // two opened before, just place 2 is opened here.
            if (opened < 3)
            {
                WaitForBox(game);
                Assert.Equal(Enumerable.Range(0, 9).Select(place => place < opened), Chests.Select(chest => chest.IsOpened));
                coins.AddRange(OpenForCoins(game, Enumerable.Range(opened, 3 - opened)));
                game.Tap("NoThanksButton");
            }
            game.Run(FlightSeconds);
            game.Kill();
        });
        Play.Fresh(options, game =>
        {
            game.WaitForLevel();
            Assert.Null(Nav.Popup.ActivePopupView);
            // Three chests make one skin and two coin rewards; a lost or repeated prize would
            // upset the count or the sum.
            Assert.Equal((2, coins.Sum()), (coins.Count, Player.CurrencyAmount));
            Assert.True(Assert.Single(WonSkins).IsEquipped());
            Assert.Equal((true, 1), (Player.FirstChestPopupShown, Player.SurpriseBoxPremiumItemIndex));
        });
    }

    /// <summary>
    /// Does not wait for the next level, because a box may come first; the caller waits for
    /// whichever it expects.
    /// </summary>
    static void WinAndTakeReward(GameDriver game)
    {
        game.WinLevel();
        game.Tap("RejectButton");
    }

    /// <summary>
    /// Needs options with developer mode on.
    /// </summary>
    static void OpenBoxByKey(GameDriver game)
    {
        game.WaitForLevel();
        game.PressKey(Key.A, times: 2);
        WaitForBox(game);
    }

    static void WaitForBox(GameDriver game)
    {
        game.WaitFor<SurpriseBoxPopup>();
        game.Run(0.5);
    }

    static void Open(GameDriver game, params int[] places) => Array.ForEach(places, place => game.Tap(Chests[place].Node));

    /// <returns>The coins of those chests that gave no skin.</returns>
    static List<int> OpenForCoins(GameDriver game, IEnumerable<int> places)
    {
        var coins = new List<int>();
        foreach (var place in places)
        {
            // A chest with the skin is recognised by this count growing, so chests have to be
            // opened and checked one at a time.
            var skins = WonSkins.Count;
            Open(game, place);
            if (WonSkins.Count == skins)
                coins.Add(Chests[place].BoxData.RewardAmount);
        }
        return coins;
    }
}
