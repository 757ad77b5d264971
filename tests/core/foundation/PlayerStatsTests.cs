/*
 * Checks how PlayerStats keeps typed values in Prefs: when defaults and changes are written, what
 * is read back after a kill, and how bounds, broken text and wrong keys are treated. The tests run
 * inside Play.Empty and call Initialize, which hands PlayerStats a fresh table of eight stats, so
 * the expected defaults and limits come from that table. What a test wants to be found as stored
 * has to be in Prefs before Initialize runs.
 */
namespace Slingpop.Tests;

public class PlayerStatsTests
{
    [Fact]
    public void Defaults_are_stored_at_once_and_changes_every_fifteen_real_seconds() => Play.Empty(static game =>
    {
        Initialize();
        Assert.Equal((1, """{"_list":[3]}"""), (Prefs.GetInt("int"), Prefs.GetString("list")));

        // Game time stands still from here, so the save that still arrives must be counting real
        // seconds.
        Time.Scale = 0;
        game.Step();
        PlayerStats.Set("int", 5);
        PlayerStats.Get<ObservableList<int>>("list").Add(7);
        // Written past PlayerStats, so the stat itself stays clean at true. A save that wrote
        // clean stats too would turn this back to true.
        Prefs.SetBool("bool", false);
        game.Run(14.9);
        Assert.Equal(1, Prefs.GetInt("int"));

        // 14.9 + 0.2 = 15.1 seconds, just over the interval.
        game.Run(0.2);
        Assert.Equal((5, """{"_list":[3,7]}"""), (Prefs.GetInt("int"), Prefs.GetString("list")));
        Assert.False(Prefs.GetBool("bool"), "A clean stat was written.");
    });

    [Fact]
    public void Settled_stats_of_every_kind_survive_a_kill_after_their_frame()
    {
        using var folder = new DataFolder();
        var options = new PlayOptions { DataDirectory = folder.Path };
        Play.Empty(options, static game =>
        {
            Initialize();
            game.Step(2);
            PlayerStats.Set("float", 0.5f);
            PlayerStats.Set("long", long.MaxValue);
            PlayerStats.Set("bool", false);
            PlayerStats.Set("text", "new");
            PlayerStats.Set("date", new DateTime(2026, 1, 31));
            // A collection can be set from its JSON text; keys and values pair up by position, so
            // "a" gets 2.
            PlayerStats.Set("dict", """{"_keys":["a"],"_values":[2]}""");
            // The session is far shorter than fifteen seconds, so the values depend on this call
            // and the one frame after it.
            PlayerStats.SaveDirtyStats();
            game.Step();
            game.Kill();
        });
        Play.Empty(options, static _ =>
        {
            Initialize();
            Assert.Equal((0.5f, long.MaxValue), (PlayerStats.Get<float>("float"), PlayerStats.Get<long>("long")));
            Assert.Equal((false, "new"), (PlayerStats.Get<bool>("bool"), PlayerStats.Get<string>("text")));
            Assert.Equal(new DateTime(2026, 1, 31), PlayerStats.Get<DateTime>("date"));
            Assert.Equal(2, PlayerStats.Get<ObservableDict<string, int>>("dict")["a"]);
        });
    }

    [Fact]
    public void A_stored_number_out_of_bounds_stays_until_it_is_set() => Play.Empty(static _ =>
    {
        Prefs.SetInt("int", 50);
        var stat = Initialize()["int"];
        Assert.Equal((50, 9, false), (stat.Get<int>(), PlayerStats.GetMax<int>("int"), stat.IsDirty));

        // The tuple runs left to right: 50 is cut to 9, which differs from the stored 50 and
        // counts as a change; 60 is cut to 9 as well, which changes nothing.
        Assert.Equal((true, false, 9), (stat.Set(50), stat.Set(60), stat.Get<int>()));
    });

    /// <summary>
    /// Text cut short, a value of the wrong type, a key given twice, and a valid JSON null.
    /// </summary>
    [Theory]
    [InlineData("{\"_keys\":[\"a\"")]
    [InlineData("""{"_keys":["a"],"_values":["x"]}""")]
    [InlineData("""{"_keys":["a","a"],"_values":[1,2]}""")]
    [InlineData("null")]
    public void An_unreadable_collection_starts_from_its_default_and_its_text_is_kept(string text) => Play.Empty(_ =>
    {
        Prefs.SetString("dict", text);
        Initialize();
        // A second start must not keep the same text again under the next number.
        Initialize();

        Assert.Empty(PlayerStats.Get<ObservableDict<string, int>>("dict"));
        Assert.Equal((text, false), (Prefs.GetString("dict.unreadable-1"), Prefs.Has("dict.unreadable-2")));
    });

    [Fact]
    public void A_wrong_key_or_kind_is_logged_and_thrown() => Play.Empty(static game =>
    {
        App.IsDeveloperMode = true;
        Initialize();

        Assert.Throws<InvalidCastException>(() => PlayerStats.Get<long>("date"));
        Assert.Throws<KeyNotFoundException>(() => PlayerStats.Set("other", 1));
        Assert.Throws<CustomStatException>(() => PlayerStats.GetMin<bool>("bool"));
        Assert.Equal(2, game.Log.Count(line => line.Text.EndsWith(" does NOT exist in DefaultPlayerStats.")));
    });

    /// <summary>
    /// Returns the very table that PlayerStats received, so a test can ask a stat object directly,
    /// for example whether it is dirty.
    /// </summary>
    static Dictionary<string, BaseStat> Initialize()
    {
        var table = new Dictionary<string, BaseStat>
        {
            ["int"] = new IntStat(1, 9),
            ["float"] = new FloatStat(0, 1),
            ["long"] = new LongStat(0, long.MaxValue),
            ["bool"] = new BoolStat(true),
            ["text"] = new StringStat("old"),
            ["date"] = new DateStat(),
            ["list"] = new ListStat<int>("[3]"),
            ["dict"] = new DictStat<string, int>(),
        };
        PlayerStats.Initialize(table);
        return table;
    }
}
