/*
 * Runs whole games against the local backend and checks what outlives a restart, an outage or a
 * failed start. Each Play.Fresh is one run of the game, and runs that share a DataFolder share the
 * player, the cached settings and the database. What the backend has stored is read with Query,
 * straight from backend.db, after the runs have ended.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using TavrinGM;
using TavrinGM.RemoteSettings;
using TavrinServices;

namespace Slingpop.Tests;

/// <summary>The client against the real local backend, over loopback HTTP.</summary>
public class LocalBackendPlayTests
{
    [Fact]
    public void A_restart_is_the_same_player_and_an_offline_one_plays_on_the_cached_settings()
    {
        using var folder = new DataFolder();
        var options = new PlayOptions { DataDirectory = folder.Path };
        List<long> playerIds = [];

        Play.Fresh(options with { Remote = """{ "trial": 7 }""" }, game =>
        {
            // The default of 1 differs from both served values, so a 7 or an 8 can only have come
            // from the backend or the cache.
            var trial = new RemoteInt("trial", 1);
            game.WaitForBackend();
            Assert.Equal((7, true), (trial.Value, TavGm.Config.IsFirstSession));
            Assert.True(new RemoteBool("isBombMechanic", false).Value);
            playerIds.Add(TavGm.PlayerId);
        });
        Play.Fresh(options with { Remote = """{ "trial": 8 }""", IsOffline = true }, game =>
        {
            var trial = new RemoteInt("trial", 1);
            game.WaitForRemoteSettings();
            // The backend now serves 8, but offline the client still has the 7 cached by the first
            // run.
            Assert.Equal((7, TavGm.InitializationStatus.WaitingToConnectInternet), (trial.Value, TavGm.Status));

            // Once the network is back, the same RemoteInt object has to show the new value,
            // without a restart.
            game.Network.IsOnline = true;
            game.WaitForBackend();
            Assert.Equal((8, false), (trial.Value, TavGm.Config.IsFirstSession));
            playerIds.Add(TavGm.PlayerId);
        });

        Assert.Equal(playerIds[0], playerIds[1]);
    }

    [Fact]
    public void No_play_time_or_progress_is_lost_across_an_outage_and_a_restart()
    {
        using var folder = new DataFolder();

        Play.Fresh(BackendAlone.In(folder), static game =>
        {
            game.StartBackend();
            game.PlayLevel(seconds: 40, TavGmPlayerProgress.LevelSucceeded);
            game.Run(1);
            // From here on nothing reaches the backend: the banner impression and both failed
            // levels must be kept on the device until a later run.
            game.Network.IsOnline = false;
            TavGm.Reporting.SaveAdWatched(AdFormat.Banner);
            game.PlayLevel(seconds: 25, TavGmPlayerProgress.LevelFailed);
            game.PlayLevel(seconds: 14, TavGmPlayerProgress.LevelFailed);
        });
        Play.Fresh(BackendAlone.In(folder) with { IsOffline = true }, static game =>
        {
            game.StartBackend();
            game.PlayLevel(seconds: 20, TavGmPlayerProgress.LevelSucceeded);
        });
        // Back online, this run plays no level; it only gives the client time to deliver what the
        // two earlier runs left behind.
        Play.Fresh(BackendAlone.In(folder), static game =>
        {
            game.StartBackend();
            game.Run(1);
        });

        // The first run lasts 40 + 1 + 25 + 14 = 80 seconds and the second 20, which makes 100.
        Assert.Equal("100", Query(folder, "SELECT sum(duration) FROM sessions WHERE acknowledged"));
        Assert.Equal("1", Query(folder, "SELECT count(*) FROM sessions WHERE impressions LIKE '%banner%'"));
        // The two failed tries of level 2 are merged into one row of 2 tries and 25 + 14 = 39
        // seconds, while the success from the offline run has its own row with status 1.
        Assert.Equal(
            "GameStart/1 1x 0s, L001/1 1x 40s, L002/0 2x 39s, L002/1 1x 20s",
            Query(folder, """
                SELECT group_concat(format('%s/%d %dx %ds', step_name, status, step_count, step_duration),
                    ', ' ORDER BY step_name, status)
                FROM progress
                """));
    }

    [Fact]
    public void A_local_backend_that_cannot_start_is_reported_and_the_game_boots_on_its_defaults()
    {
        using var folder = new DataFolder();
        // A directory under the database's name keeps the backend from opening a file there, which
        // forces the start to fail.
        Directory.CreateDirectory(Path.Combine(folder.Path, "backend.db"));

        Play.Fresh(BackendAlone.In(folder), static game =>
        {
            game.StartBackend();
            // Long enough for the client to give up and report Failed; the game has to have booted
            // by then, since StartBackend waits for that.
            game.Run(25);

            Assert.Equal(TavGm.InitializationStatus.Failed, TavGm.Status);
            Assert.Single(game.Log, static line => line.Text.StartsWith("The local backend cannot start"));
        });
    }

    [Fact]
    public void The_key_of_the_run_reaches_neither_the_log_nor_the_data_folder()
    {
        using var folder = new DataFolder();
        List<string> keys = [];

        Play.Fresh(new PlayOptions { DataDirectory = folder.Path, IsDeveloperMode = true }, game =>
        {
            game.Run(35);
            // Read while the game runs and kept in a list outside it, because the files are
            // searched only after the run has ended.
            keys.Add(TavGm.Config.SecretKey);
            Assert.True(TavGm.IsInitialized);
            Assert.DoesNotContain(game.Log, line => line.Text.Contains(keys[0]));
        });

        // Latin1 turns each byte into one character, so binary files such as the database can be
        // searched as text too.
        foreach (var file in Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain(keys[0], File.ReadAllText(file, Encoding.Latin1));
    }

    /// <summary>
    /// Returns the first column of the first row as text. Without pooling, disposing the connection
    /// also closes the file, which a pooled connection could hold open after the test.
    /// </summary>
    static string? Query(DataFolder folder, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "backend.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar()?.ToString();
    }
}
