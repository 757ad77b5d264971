/*
 * Drives the developer tools the way a person would: the option panel with its fields and buttons,
 * the mechanic report and the fake cursor. OpenPanel waits for a level and presses the toggle key;
 * Enter then replaces the text of one field and returns what it shows afterwards, so refused input
 * can be seen. Wiping is checked through the quit request and the keys left in Prefs.
 */
using static Slingpop.Tests.TestLevels;

namespace Slingpop.Tests;

public class DeveloperOptionsTests
{
    const string AbTestPath = "/updatePlayerAbTestAttributes";

    static PlayOptions Developer => Playing([Column]) with { IsDeveloperMode = true };

    static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void Without_developer_mode_the_tools_do_not_exist() => Play.Fresh(static game =>
    {
        game.WaitForLevel();
        Assert.Null(Scene.Find<DeveloperPanel>(includeInactive: true));
        Assert.Null(Scene.Find<FakeCursor>(includeInactive: true));
    });

    [Fact]
    public void Fields_write_what_is_typed_and_ignore_what_is_no_number() => Play.Fresh(Developer, static game =>
    {
        OpenPanel(game);
        Assert.Equal("1234", Enter(game, "Coin", "1234"));
        // Too large for an int, so the field goes back to the last accepted amount.
        Assert.Equal("1234", Enter(game, "Coin", "99999999999"));
        // An unlock field acts on the number and shows 0 again; 9 unlocks the ball skin at index
        // 9.
        Assert.Equal("0", Enter(game, "UnlockBallSkin", "9"));
        Assert.Equal("0", Enter(game, "UnlockBalloonSkin", "77"));
        Assert.Equal((1234, true), (Player.CurrencyAmount, SkinController.Instance.BallSkinDatas[9].IsUnlocked()));

        game.Tap("Options/Coin");
        // The letter goes to a focused field, so it must neither be accepted as an amount nor set
        // off the shortcut that brings a box.
        game.PressKey(Key.A);
        // Changed behind the open field: Enter must not write the 1234 that the field showed back
        // over it.
        Player.CurrencyAmount = 5;
        game.PressKey(Key.Enter);
        Assert.Equal((5, false), (Player.CurrencyAmount, SurpriseBoxLedger.HasBox));

        game.Tap("Options/GamePlay");
        Assert.DoesNotContain("Coin", game.VisibleTexts());
    });

    [Fact]
    public void The_mechanic_report_lists_the_tutorial_and_then_the_levels_by_number() => Play.Fresh(static game =>
    {
        game.WaitForLevel();
        LevelMechanicReporter.ReportLevelMechanics();
        var report = game.Log.Last(line => line.Text.StartsWith("Level: ", StringComparison.Ordinal)).Text;
        // The second word of a report line is the level's name.
        var names = report.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(static line => line.Split(' ')[1]).ToList();

        Assert.Equal("0-Tutorial", names[0]);
        // Sorted as numbers, so that 2 comes before 10, which a sort by text would reverse.
        Assert.Equal(names.Skip(1).OrderBy(int.Parse), names.Skip(1));
    });

    [Fact]
    public void Clearing_the_preferences_quits_and_the_old_player_is_not_written_back()
    {
        using var folder = new DataFolder();
        var options = Developer with { DataDirectory = folder.Path };
        Play.Fresh(options, static game =>
        {
            OpenPanel(game);
            // Creates the BallSkin_9 key, which lies outside the player's stats and must be
            // cleared as well.
            Enter(game, "UnlockBallSkin", "9");
            (Player.CurrencyAmount, Player.PlayerLevel) = (500, 9);
            game.Tap("ClearPlayerPrefs");
            Assert.True(App.IsQuitRequested);
        });
        // An empty scene is used because PlayerStats stores its defaults as soon as it is
        // initialized; a full game would bring the keys back before they are checked.
        Play.Empty(options, static game =>
            Assert.All([.. PlayerData.Stats.Keys, "BallSkin_9"], (string key) => Assert.False(Prefs.Has(key), key)));
    }

    [Fact]
    public void Joining_an_ab_test_wipes_the_player_only_when_accepted() => Play.Scripted(Developer, static (game, server) =>
    {
        OpenPanel(game);
        game.Tap("Options/GamePlay"); // folds its rows, so that the A/B rows are in view
        Enter(game, "ABTestId", "12");
        // The server refuses, so the player must neither be wiped nor sent out of the game.
        server[AbTestPath] = new ScriptedReply("", Status: 500);
        game.Tap("Update AbTest");
        game.Run(1);
        Assert.Equal((false, true), (App.IsQuitRequested, Prefs.Has(StatKeys.PlayerLevel)));

        server[AbTestPath] = ScriptedReply.Success;
        game.Tap("Clear AbTest");
        game.RunUntil(() => App.IsQuitRequested);
        // Clearing is sent as test 0. Both requests arrived, but the wipe followed the accepted
        // one alone.
        Assert.Equal(["12", "0"], server.Received(AbTestPath).Select(form => form["abTestId"]));
        Assert.False(Prefs.Has(StatKeys.PlayerLevel));
    });

    [Fact]
    public void The_fake_cursor_goes_round_its_pictures_and_gives_the_real_one_back() => Play.Empty(static game =>
    {
        Node[] pictures = [new("First"), new("Second"), new("Last")];
        var cursor = Scene.Add(new Node("Cursor").With(new FakeCursor(pictures)).With(pictures));
        // Once Space has given the real cursor back, K and L change the picture alone.
        var steps = new (Key Key, string? Shown, bool IsRealShown)[]
        {
            (Key.K, "Last", false), (Key.L, "First", false), (Key.Space, null, true), (Key.Space, "First", false),
            (Key.Space, null, true), (Key.L, "Second", true),
        };
        // From First, K steps back past the start to Last and L wraps round to First. Space then
        // switches between the picture and the real cursor.
        foreach (var (key, shown, isRealShown) in steps)
        {
            game.PressKey(key);
            // SingleOrDefault throws if two pictures are live, so this also checks that the old
            // one was hidden.
            Assert.Equal(shown, pictures.SingleOrDefault(picture => picture.IsLive)?.Name);
            Assert.Equal(isRealShown, Input.IsCursorVisible);
        }
        cursor.IsActive = false;
        Assert.True(Input.IsCursorVisible);
    });

    static void OpenPanel(GameDriver game)
    {
        game.WaitForLevel();
        game.PressKey(DeveloperPanel.ToggleKey);
        game.Step();
    }

    /// <returns>What the field shows afterwards.</returns>
    static string Enter(GameDriver game, string option, string text)
    {
        var field = game.Find($"Options/{option}").Get<TextField>();
        game.Tap(field.Node);
        // Backspace deletes to the left, so the caret must be at the end for the whole old text to
        // go.
        game.PressKey(Key.End);
        game.PressKey(Key.Backspace, times: field.Value.Length);
        game.Type(text);
        game.PressKey(Key.Enter);
        return field.Value;
    }
}
