/*
 * Tests that the game's saves survive a kill: each round launches the program on the same data
 * folder, plays it through xdotool for a random span, kills it and checks the save. The log serves
 * as the witness, since a save may hold only a pair of coins and level that the log told, or the
 * pair accepted in the round before. Run carries each accepted save over as that baseline and
 * stops at the first fault. One seeded generator supplies the spans and the input alike.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Slingpop.Tools;

/// <summary>
/// Plays the real program in its window and kills it at random moments, again and again on one data folder. The program
/// must live until it is killed, and log no exception. After each kill the save must open whole, must not be set aside at
/// the next start, and must hold coins and a level that the game held together in the life before, as its log tells them,
/// or else those of the save before it.
/// </summary>
static class KillsCommand
{
    const string Program = "slingpop";
    const string WindowTitle = "^Slingpop$";
    // A life is counted from the launch now and then, so that some kills fall in the start, and else from the window.
    const double LongestLife = 20;
    const double ShareFromLaunch = 0.3;
    /// <summary>
    /// Added to a life's span to limit the time since launch, so that waiting for a window that
    /// never shows comes to an end.
    /// </summary>
    static readonly TimeSpan WindowPatience = TimeSpan.FromSeconds(60);
    /// <summary>
    /// A line that ends in "[PlayerData] : Holding 120 coins at level 3" gives the pair (120, 3).
    /// This must keep step with the program's log: with no match, every new state in a save would
    /// be reported as one the game never held.
    /// </summary>
    static readonly Regex Holding = new(@"\[PlayerData\] : Holding (\d+) coins at level (\d+)$");
    /// <summary>
    /// Stands in as the baseline until a first save has been read: no coins, at level 1.
    /// </summary>
    static readonly Saved Fresh = new("ok", 0, 1);

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = static _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Picks the moments.", DefaultValueFactory = static _ => 1 };
        var command = new Command("kills", "Kills the real program at random moments, and checks every save. Needs a display.")
        {
            count, seed,
        };
        command.SetAction(arguments => Run(arguments.GetValue(count), arguments.GetValue(seed)));
        return command;
    }

    /// <summary>
    /// Returns the exit code: 0 if every kill passes, 1 if there is no display or at the first
    /// fault.
    /// </summary>
    static int Run(int count, int seed)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.Error.WriteLine("kills needs a display, such as one of Xvfb's, and xdotool.");
            return 1;
        }

        var chance = new Random(seed);
        using var folder = new DataFolder();
        var data = Path.Combine(folder.Path, "data");
        var settings = Path.Combine(folder.Path, "settings.json");
        File.WriteAllText(settings, """{ "window": { "renderer": "cpu" } }""");
        var clock = Stopwatch.StartNew();
        Saved? last = null;
        for (var kill = 1; kill <= count; kill++)
        {
            // Spread evenly from 0 to 20 s: a draw of 0.25 gives a life of 5 s. Act draws from the
            // same generator as often as the life allows, so a seed fixes the first span, while
            // later ones also depend on how many actions fitted in before.
            var span = TimeSpan.FromSeconds(chance.NextDouble() * LongestLife);
            var life = PlayAndKill(data, settings, span, countsFromLaunch: chance.NextDouble() < ShareFromLaunch, chance);
            var fault = Check(data, last, life, out var saved);
            if (fault is not null)
            {
                Console.WriteLine($"FAILED at kill {kill} of seed {seed}: {fault}");
                return 1;
            }
            // Stays null while no save file has appeared; once it is set, a missing file counts as
            // a fault.
            last = saved;
        }
        Console.WriteLine($"{count} kills in {clock.Elapsed.TotalMinutes:0.0} minutes: every save opened whole and held a state "
            + $"that the game was in; the last holds {last}");
        return 0;
    }

    static Life PlayAndKill(string data, string settings, TimeSpan life, bool countsFromLaunch, Random chance)
    {
        var launch = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, Program),
            ["--dev", "--size", "450x800", "--data-dir", data, "--settings", settings])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        var log = new List<string>();
        using var game = Process.Start(launch) ?? throw new InvalidOperationException($"{Program} did not start.");
        game.OutputDataReceived += (_, line) => Remember(log, line.Data);
        game.ErrorDataReceived += (_, line) => Remember(log, line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        // A stopwatch that has not been started stays at zero, so a life counted from the window
        // begins only at the Start in the loop. For a life counted from the launch, that Start
        // does nothing.
        var (age, sinceLaunch, hasWindow) = (countsFromLaunch ? Stopwatch.StartNew() : new Stopwatch(), Stopwatch.StartNew(), false);
        // Ends when the span is over, when the program exits by itself, or when the launch is too
        // long ago: a span of 5 s gives up after 65 s.
        while (age.Elapsed < life && !game.HasExited && sinceLaunch.Elapsed < life + WindowPatience)
        {
            if (Window() is { } window)
            {
                hasWindow = true;
                age.Start();
                // Blocks while xdotool sleeps, which can be two seconds after a pull, so the kill
                // may fall later than the span says.
                Act(window, chance);
            }
            else
            {
                Thread.Sleep(50);
            }
        }
        // Read before the kill, so that a code here means that the program ended by itself.
        int? ending = game.HasExited ? game.ExitCode : null;
        if (ending is null)
            game.Kill();
        // Without a time limit, this also waits until both redirected streams are read to their
        // end, so Check sees the whole log.
        game.WaitForExit();
        // A life counted from the launch may rightly be over before any window shows; reaching its
        // full span is then enough.
        return new Life(log, ending, hasWindow || age.Elapsed >= life);
    }

    /// <summary>What a life logged; how it ended, if it ended before the kill; and whether it came as far as it should.</summary>
    sealed record Life(List<string> Log, int? ExitCode, bool CameFarEnough);

    /// <summary>
    /// Runs on the threads that read the two streams, hence the lock. A null line marks the end of
    /// a stream.
    /// </summary>
    static void Remember(List<string> log, string? line)
    {
        if (line is null)
            return;
        lock (log)
            log.Add(line);
    }

    // A full pull straight down wins the first levels; the button below the multiplier takes the plain reward.
    static void Act(string window, Random chance)
    {
        if (chance.NextDouble() < 0.6)
        {
            // Positions are pixels within the 450×800 window that the launch asks for, so 225 is
            // the middle across; another size needs other numbers here and in the click below.
            Xdotool("mousemove", "--window", window, "225", "300", "mousedown", "1");
            // Six moves of 50 pixels with a short pause before each make a drag over time instead
            // of a single jump.
            foreach (var y in new[] { 350, 400, 450, 500, 550, 600 })
                Xdotool("sleep", "0.03", "mousemove", "--window", window, "225", $"{y}");
            Xdotool("mouseup", "1", "sleep", $"{chance.NextDouble() * 2:0.00}");
        }
        else
        {
            Xdotool("mousemove", "--window", window, "225", "679", "click", "1", "sleep", $"{chance.NextDouble():0.00}");
        }
    }

    /// <summary>
    /// Takes the first id if several windows match. Split gives one empty string for empty output,
    /// which the length test turns into null.
    /// </summary>
    static string? Window() =>
        Xdotool("search", "--onlyvisible", "--name", WindowTitle).Split('\n')[0] is { Length: > 0 } id ? id : null;

    /// <summary>
    /// The exit code is not looked at: a search that finds no window simply comes back as an empty
    /// string.
    /// </summary>
    static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var xdotool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    /// <summary>
    /// Returns null if all is well, with the state read in saved, or null there if no save has been
    /// made yet. The log is judged before the file, so a crash is reported as such and not as its
    /// effect on the save.
    /// </summary>
    static string? Check(string data, Saved? last, Life life, out Saved? saved)
    {
        saved = null;
        var log = life.Log;
        // The baseline belongs here because a kill can come before a new state is written. With
        // 120 coins at level 3 before and a log that tells 150 at level 4, either pair passes, but
        // 150 at level 3 does not.
        HashSet<(long Coins, long Level)> held = [((last ?? Fresh).Coins, (last ?? Fresh).Level)];
        lock (log)
        {
            if (life.ExitCode is { } code)
                return $"the game ended by itself, with exit code {code}: {log.Find(IsFault) ?? string.Join(" / ", log.TakeLast(3))}";
            if (!life.CameFarEnough)
                return $"the game showed no window in {WindowPatience.TotalSeconds:0} s";
            if (log.Find(IsFault) is { } exception)
                return $"the game logged {exception}";
            // The program meets the file left by the last kill when it starts, so this line in a
            // log speaks of the save before, not of the one about to be read.
            if (log.Find(line => line.Contains("damaged", StringComparison.OrdinalIgnoreCase)) is { } damaged)
                return $"the save of the kill before was set aside: {damaged}";
            foreach (var line in log)
            {
                if (Holding.Match(line) is { Success: true } match)
                    held.Add((long.Parse(match.Groups[1].Value), long.Parse(match.Groups[2].Value)));
            }
        }
        // Looks for the set-aside file itself as well, whatever the log says. The folder may not
        // exist yet if the kill came early in the first life.
        if (Directory.Exists(data) && Directory.GetFiles(data, "player.db.damaged-*").Length > 0)
            return "a save was set aside";
        var file = Path.Combine(data, "player.db");
        if (!File.Exists(file))
            return last is null ? null : "the save is gone";
        try
        {
            saved = Saved.Read(file);
        }
        catch (SqliteException fault)
        {
            return $"the save does not open: {fault.Message}";
        }
        if (saved.Integrity != "ok")
            return $"the save is damaged: {saved.Integrity}";
        return held.Contains((saved.Coins, saved.Level)) ? null : $"the save holds {saved}, which the game never held since {last ?? Fresh}";
    }

    static bool IsFault(string line) =>
        line.StartsWith("exception:", StringComparison.Ordinal) || line.StartsWith("Unhandled exception", StringComparison.Ordinal)
        || line.StartsWith(Program + ":", StringComparison.Ordinal);

    sealed record Saved(string Integrity, long Coins, long Level)
    {
        public static Saved Read(string file)
        {
            // Read-only, so that a missing file is not created by the check. Without pooling,
            // disposing closes the file, and no handle is left open when the next life starts.
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
            connection.Open();
            // SQLite answers a single row "ok" for a whole file and otherwise one row per problem,
            // of which Scalar takes the first.
            return new Saved(Scalar(connection, "PRAGMA integrity_check") ?? "", Number("CurrencyAmount"), Number("PlayerLevel"));

            // A key that is absent, or whose value is not a whole number, reads as 0.
            long Number(string key) =>
                long.TryParse(Scalar(connection, "SELECT value FROM prefs WHERE key = $key", key), out var value) ? value : 0;
        }

        static string? Scalar(SqliteConnection connection, string sql, string? key = null)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            if (key is not null)
                command.Parameters.AddWithValue("$key", key);
            return command.ExecuteScalar()?.ToString();
        }

        public override string ToString() => $"{Coins} coins at level {Level}";
    }
}
