/*
 * Checks the skins that ship with the game, the reading of skin files and how equipped skins reach
 * the level. Unlocking and equipping go through the controller's skin data, and reading is tested
 * on files written to the game's data directory. The last test equips skins, loads a level and
 * compares the sprites and trail after a throw.
 */
using Slingpop.Content;

namespace Slingpop.Tests;

public class SkinTests
{
    /// <summary>
    /// A JSON fragment without braces, to be spliced into the objects below so that each faulty
    /// file is wrong in one way only.
    /// </summary>
    const string Ball = """ "SkinRarityType": "Common", "Sprite": "skins/ball/saw" """;

    [Fact]
    public void Every_kind_ships_two_pages_of_eight_and_a_new_player_owns_the_first_of_each() => Play.Fresh(static game =>
    {
        var skins = SkinController.Instance.GetAllSkins();
        // Grouping by type and rarity gives six groups: three kinds, each with two rarities of
        // eight, 48 skins in all.
        Assert.Equal([8, 8, 8, 8, 8, 8], skins.CountBy(skin => (skin.GetType(), skin.SkinRarityType)).Select(page => page.Value));
        Assert.Equal([0, 0, 0], skins.Where(skin => skin.IsUnlocked()).Select(skin => skin.ID));

        // Writing the stored value directly, without the skin's own methods, must be enough to
        // unlock it.
        Prefs.SetInt("TrailSkin_3", 2);
        Assert.True(SkinController.Instance.GetTrailSkinDataByID(3)?.IsUnlocked());
    });

    [Fact]
    public void A_faulty_skin_file_is_named_and_skipped() => Play.Empty(static game =>
    {
        (string File, string Text)[] faulty =
        [
            ("ball/1-cut-short.json", """{ "ID": 1, """),
            ("ball/2-taken-id.json", $$"""{ "ID": 0, {{Ball}} }"""),
            ("ball/3-no-art.json", """{ "ID": 3, "SkinRarityType": "Common", "Sprite": "skins/ball/nothing" }"""),
            ("ball/4-no-turn.json", $$"""{ "ID": 4, {{Ball}}, "RotateDuration": 0 }"""),
            ("ball/5-misspelt.json", $$"""{ "ID": 5, {{Ball}}, "Spin": 1 }"""),
            ("balloon/1-no-colour.json", $$"""{ "ID": 1, {{Ball}}, "Materials": ["balloons/key"], "FXColors": [] }"""),
            ("trail/1-bad-colour.json",
                $$"""{ "ID": 1, {{Ball}}, "Colors": [7], "StartWidth": 1, "EndWidth": 0, "Duration": 1 }"""),
        ];
        // The sound file is written last but has the lowest number in its name. It must be read
        // before `2-taken-id`, which is then the one refused for repeating ID 0.
        foreach (var (file, text) in faulty.Append(("ball/0-sound.json", $$"""{ "ID": 0, {{Ball}} }""")))
        {
            Directory.CreateDirectory(Path.Combine(game.DataDirectory, file.Split('/')[0]));
            File.WriteAllText(Path.Combine(game.DataDirectory, file), text);
        }

        Assert.Equal(0, Assert.Single(SkinFolder.Read(game.DataDirectory)).ID);
        Assert.All(faulty, skin =>
            Assert.Single(game.Log, line => line.Channel == LogChannel.Error && line.Text.Contains(skin.File)));
    });

    [Fact]
    public void The_level_wears_the_equipped_skins_and_the_defaults_for_an_unknown_id() => Play.Fresh(static game =>
    {
        var skins = SkinController.Instance;
        var (ball, balloon, trail) = (skins.BallSkinDatas[9], skins.BalloonSkinDatas[9], skins.TrailSkinDatas[9]);
        var balloons = game.GoToLevel(3).Node.FindAllInChildren<BalloonBehaviour>();
        // The balloons were collected before this call, so those already in the level must change
        // their sprites in place.
        balloon.Equip();
        // Exactly one of the two must hold: a balloon has the key or wears one of the skin's
        // materials. The key balloon therefore keeps its own look.
        Assert.All(balloons, one => Assert.NotEqual(one.HasKey, balloon.Materials.Contains(one.Renderer.Sprite)));
        Assert.Single(balloons, one => one.HasKey);

        ball.Equip();
        trail.Equip();
        AssertNextThrowWears(game, ball, balloon.Materials[0], trail);

        var player = PlayerData.Instance;
        // No skin has ID 99, so each kind must fall back to its first entry.
        player.SelectedBallSkin = player.SelectedBalloonSkin = player.SelectedTrailSkin = 99;
        AssertNextThrowWears(game, skins.BallSkinDatas[0], skins.BalloonSkinDatas[0].Sprite, skins.TrailSkinDatas[0]);
    });

    static void AssertNextThrowWears(GameDriver game, BallSkinData ball, Sprite likeBalloon, TrailSkinData trail)
    {
        // Level 1 is loaded anew, so this covers skins applied at load, and the short flight gives
        // the ball time to show its trail.
        var balloons = game.GoToLevel(1).Node.FindAllInChildren<BalloonBehaviour>();
        game.Throw(90);
        game.Run(0.2);
        Assert.Same(ball.Sprite, game.Ball().BallModel.Get<SpriteRenderer>().Sprite);
        Assert.Equal(trail.Colors, Assert.Single(game.Ball().Node.FindAllInChildren<TrailRenderer>()).Colors);
        // Only the part of the name before the first slash is compared, so balloons may differ in
        // colour within one skin.
        Assert.All(balloons, one => Assert.StartsWith(likeBalloon.Name.Split('/')[0], one.Renderer.Sprite?.Name));
    }
}
