/*
 * Photographs the shop and its skins in three scripts, all on the same roomy level. Shopping acts
 * as a player does, through buying, swiping and earning coins, and depends on the order of its
 * steps. Catalogue unlocks every skin and goes through the shop's tabs, while Flights leaves the
 * shop out and throws a ball once for each skin ID.
 */
namespace Slingpop.Tools;

/// <summary>The shop as a new player meets it, and every skin: in its cell, and in flight in a level.</summary>
static class ShopShots
{
    const double Settle = 0.7;

    const string Showroom = """
        {
          "idea": "Room to show a trail", "sky": "day", "difficulty": "easy", "ball": [0, -5.4],
          "pieces": [
            { "kind": "wall", "points": [[-1, -7.6], [-4.6, -6.6], [-4.6, 4.6], [0, 7.2]], "mirror": true },
            { "kind": "picture", "centre": [0, 3.4], "rows": ["rygb", "bporg", "ygbr"], "spacing": 1.3 }
          ]
        }
        """;

    public static IEnumerable<ShotScript> All =>
    [
        new("shop", Shopping) { Options = new() { Levels = [Showroom] } },
        new("skins-in-shop", Catalogue) { Options = new() { Levels = [Showroom] } },
        new("skins-in-flight", Flights) { Options = new() { Levels = [Showroom] } },
    ];

    static void Shopping(GameDriver game, Photographer shots)
    {
        game.WaitForLevel();
        // Coins to buy with, and a fixed balance for the pictures.
        PlayerData.Instance.CurrencyAmount = 1450;
        shots.Take("button");
        game.Tap("ShopButton");
        game.Run(Settle);
        shots.Take("open");
        shots.TakeWide("open-wide");

        game.Tap("BuyButton");
        game.Run(1.6);
        shots.Take("hopping");
        // Waits for the purchase itself and not for a fixed time: a fresh player has the default
        // skin, so any other selection means that the new one has arrived.
        game.RunUntil(() => PlayerData.Instance.SelectedBallSkin != SkinController.DefaultSkinID);
        game.Run(0.25);
        shots.Take("unlocked");

        game.Run(Settle);
        game.Press(game.Find("BallTab").ScreenCenter);
        // The pointer stays down until after the picture, which so catches the pages between two
        // places; releasing first would let them settle.
        game.MoveTo(game.Find("BallTab").ScreenCenter - new Vector2(420, 0), frames: 6);
        shots.Take("swiping");
        game.Release();
        game.Run(Settle);
        shots.Take("legendary");

        game.Tap("FreeCoinsButton");
        game.WatchVideo();
        game.Run(1.2);
        shots.Take("free-coins");
    }

    static void Catalogue(GameDriver game, Photographer shots)
    {
        game.WaitForLevel();
        // Done before the shop opens, so that its cells show the skins as unlocked.
        SkinController.Instance.GetAllSkins().ForEach(skin => skin.Unlock());
        game.Tap("ShopButton");
        game.Run(Settle);
        // Each key names two nodes: a key that prints as Ball leads to BallTabButton, which is
        // tapped, and to BallTab, whose centre is where the drag to the legendary page starts.
        foreach (var type in UIShopController.Instance.TabContents.Keys)
        {
            game.Tap($"{type}TabButton");
            shots.Take($"{type}-common");
            var middle = game.Find($"{type}Tab").ScreenCenter;
            game.Drag(middle, middle - new Vector2(400, 0));
            game.Run(Settle);
            shots.Take($"{type}-legendary");
        }
    }

    // Each picture has the ball, the balloons and the trail of one id.
    static void Flights(GameDriver game, Photographer shots)
    {
        foreach (var set in SkinController.Instance.GetAllSkins().GroupBy(skin => skin.ID))
        {
            // Equipped before the level is loaded, so that its ball and balloons appear in these
            // skins from the start.
            foreach (var skin in set)
                skin.Equip();
            game.GoToLevel(1);
            game.Throw(48);
            game.Run(0.72);
            // Two digits keep the files in order by name: ID 7 gives 07, ahead of 10.
            shots.Take($"{set.Key:00}");
        }
    }
}
