/*
 * Checks that Prefs survive restarts, kills, damaged files and failed writes. Each call of Run is
 * one launch of a game on the same folder, so a test writes in one Run and reads in a later one,
 * often tampering with the files in between. A Run that ends normally saves what its body set;
 * game.Kill() ends it without that save.
 */
namespace Slingpop.Tests;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no two cases share a folder.
    /// </summary>
    readonly DataFolder _folder = new();

    string SavePath => Path.Combine(_folder.Path, "player.db");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_kind_of_value_comes_back_after_a_restart()
    {
        Run(static game =>
        {
            Prefs.SetInt("int", int.MinValue);
            Prefs.SetLong("long", long.MaxValue);
            Prefs.SetFloat("float", 2);
            Prefs.SetFloat("nan", float.NaN);
            Prefs.SetBool("bool", true);
            Prefs.SetInt("two", 2);
            Prefs.SetString("digits", "007");
            Prefs.SetString("it's", "关卡\0'; --");
            Prefs.SetInt("gone", 1);
            // Ends a frame between the set and the delete, so that the two do not fall into the
            // same one.
            game.Step();
            Prefs.Delete("gone");
        });
        Run(static _ =>
        {
            Assert.Equal((int.MinValue, long.MaxValue), (Prefs.GetInt("int"), Prefs.GetLong("long")));
            // A flag is true only as the 1 that setting it stores.
            Assert.Equal((true, false), (Prefs.GetBool("bool"), Prefs.GetBool("two")));
            // The tuples compare by Equals, for which NaN equals NaN, unlike with ==.
            Assert.Equal((2, float.NaN), (Prefs.GetFloat("float"), Prefs.GetFloat("nan")));
            Assert.Equal(("007", "关卡\0'; --"), (Prefs.GetString("digits"), Prefs.GetString("it's")));
            Assert.False(Prefs.Has("gone"));
            // A value that does not fit the type asked for gives the default: the string "007" is
            // not parsed, long.MaxValue exceeds an int, and a number is not turned into text.
            Assert.Equal((-1, -1), (Prefs.GetInt("digits", -1), Prefs.GetInt("long", -1)));
            Assert.Equal("none", Prefs.GetString("int", "none"));
        });
    }

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, -1)]
    public void A_kill_keeps_whole_frames_and_what_a_pause_flushed(bool pauses, int expected)
    {
        Run(game =>
        {
            for (var frame = 1; frame <= 200; frame++)
            {
                Prefs.SetInt("coins", frame);
                game.Step();
            }
            // No frame ends after this set, so only the flush of a pause can save the -1. Without
            // a pause the kill loses it and the 200 of the last whole frame remains.
            Prefs.SetInt("coins", -1);
            App.SetPaused(pauses);
            game.Kill();
        });
        Run(_ => Assert.Equal(expected, Prefs.GetInt("coins")));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    public void A_damaged_file_is_kept_and_the_copy_of_the_last_good_start_replaces_it(string damage)
    {
        Run(static _ => Prefs.SetInt("coins", 1));
        // This second start copies the file while it still holds 1, and only then is 2 set. The
        // copy therefore gives 1, and adding 10 makes the 11 expected below.
        Run(static _ => Prefs.SetInt("coins", 2));
        byte[] damaged = damage switch
        {
            "garbage" => [.. Enumerable.Repeat((byte)'x', 9000)],
            "emptied" => [],
            _ => File.ReadAllBytes(SavePath)[..5000],
        };
        File.WriteAllBytes(SavePath, damaged);

        Run(static game =>
        {
            Assert.Contains("damaged", Assert.Single(game.Log).Text);
            Prefs.SetInt("coins", Prefs.GetInt("coins") + 10);
        });

        Run(static _ => Assert.Equal(11, Prefs.GetInt("coins")));
        // The bad file is kept byte for byte under a numbered name beside the save.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_save_file_that_has_gone_is_put_back_from_the_copy_of_the_last_good_start()
    {
        Run(static _ => Prefs.SetInt("coins", 1));
        Run(static _ => Prefs.SetInt("coins", 2));
        File.Delete(SavePath);

        Run(static game =>
        {
            Assert.Contains("missing", Assert.Single(game.Log).Text);
            Prefs.SetInt("coins", Prefs.GetInt("coins") + 10);
        });

        Run(static _ => Assert.Equal(11, Prefs.GetInt("coins")));
    }

    [Fact]
    public void With_the_copy_damaged_too_the_game_starts_anew_and_keeps_both()
    {
        File.WriteAllText(SavePath, "not a database");
        File.WriteAllText(SavePath + ".bak", "nor is this");
        // Takes the first number beforehand, so the files set aside now must get other names and
        // not overwrite it.
        File.WriteAllText(SavePath + ".damaged-1", "from long ago");

        Run(static _ => Prefs.SetInt("coins", 5));
        Run(static _ => Assert.Equal(5, Prefs.GetInt("coins")));

        // Sorted by content, so the check does not depend on which file got which number.
        Assert.Equal(
            ["from long ago", "nor is this", "not a database"],
            Directory.GetFiles(_folder.Path, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_damaged_copy_without_a_save_is_kept_once_and_a_save_that_is_a_folder_is_refused()
    {
        File.WriteAllText(SavePath + ".bak", "nor is this");
        Run(static _ => { });
        // The second start must find nothing left to set aside, or there would be two kept files.
        Run(static _ => { });
        Assert.Equal(["nor is this"], Directory.GetFiles(_folder.Path, "*.damaged-*").Select(File.ReadAllText));

        // A folder cannot be created where a file of that name exists, so any save goes first.
        File.Delete(SavePath);
        Directory.CreateDirectory(SavePath);
        Assert.Contains("is a folder", Assert.Throws<StorageException>(() => Prefs.Open(_folder.Path)).Message);
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        Run(static game =>
        {
            // A folder in the save's place makes each write fail. It can be created only because
            // the running game has not yet made the file.
            var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDirectory, "player.db"));
            Prefs.SetInt("coins", 1);
            Prefs.SetInt("level", 1);
            for (var attempt = 0; attempt < 3; attempt++)
            {
                App.SetPaused(true);
                App.SetPaused(false);
                Prefs.SetInt("coins", 2);
            }
            // Three flushes failed, but only one error is logged.
            Assert.Equal(LogChannel.Error, Assert.Single(game.Log).Channel);

            obstacle.Delete();
            game.Run(2);
            // Waits for the file itself, since it may appear only after Run has returned. The kill
            // that follows leaves no closing save to rely on, so the values must come from the
            // retry; level, set once before the failures, shows that a failed write loses nothing.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(obstacle.FullName), TimeSpan.FromMinutes(1)));
            game.Kill();
        });
        Run(static _ => Assert.Equal((2, 1), (Prefs.GetInt("coins"), Prefs.GetInt("level"))));
    }

    [Fact]
    public void A_second_game_on_the_folder_is_refused() => Run(static game =>
    {
        var refusal = Assert.Throws<StorageException>(() => Prefs.Open(game.DataDirectory));
        Assert.StartsWith("Another game is already running", refusal.Message);
    });

    [Fact]
    public void Nothing_is_written_back_once_saving_has_stopped()
    {
        Run(static _ => Prefs.SetInt("coins", 5));
        Run(static game =>
        {
            // The deletion comes before the stop and is kept; the set after the stop must not
            // reach the file, even when the game ends normally.
            Prefs.DeleteAll();
            Prefs.StopSaving();
            Prefs.SetInt("coins", 5);
        });
        Run(static _ => Assert.False(Prefs.Has("coins")));
    }

    void Run(Action<GameDriver> body) => Play.Empty(new PlayOptions { DataDirectory = _folder.Path }, body);
}
