/*
 * Plays one seed until its game time is used up or a start brings a fault. Each turn of the loop
 * draws the circumstances, length and ending of a start, lets SoakSession.Run play it inside the
 * game, and reads the outcome from the lines of text that come back. The data folder, the clock,
 * the last start's states and the way it ended are handed on from turn to turn, so that the next
 * start can be held to what the last one left behind.
 */
namespace Slingpop.Tools;

/// <summary>
/// One seed: start after start of the game on one data folder, each under new circumstances and ended by a quit or a kill.
/// </summary>
static class SoakRun
{
    const double KillShare = 0.4;

    // A share of the starts ends while coins are owed: shown, and not yet in the wallet.
    const double AimShare = 0.3;

    public static SoakReport Soak(int seed, TimeSpan duration)
    {
        // Every draw of the seed comes from this one generator, in a fixed order. A draw added,
        // removed or moved changes all that follow, and a seed noted earlier then plays
        // differently.
        var chance = new Random(seed);
        var report = new SoakReport(seed);
        using var folder = new DataFolder();
        List<string> earlier = [];
        var lastQuitCleanly = true;
        var startTime = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

        while (report.GameSeconds < duration.TotalSeconds && report.Fault is null)
        {
            var circumstances = Circumstances.Draw(chance);
            // A start is given 60 to 1800 seconds, or what is left if that is less. The extra
            // second helps the last start reach the duration although its time is counted in whole
            // seconds: with 100 left, it gets at most 101.
            var seconds = Math.Min(60 + (chance.NextDouble() * 1740), duration.TotalSeconds - report.GameSeconds + 1);
            var endsInKill = chance.NextDouble() < KillShare;
            var endsOwing = chance.NextDouble() < AimShare;
            var options = circumstances.Options with
            {
                DataDirectory = folder.Path,
                Seed = chance.Next(),
                StartTime = startTime,
            };
            // Made outside the try, so that states and faults noted before an exception are kept.
            var lines = new List<string>();
            try
            {
                Start(circumstances, options, chance.Next(), seconds, (endsInKill, endsOwing), lastQuitCleanly, earlier, lines);
            }
            catch (Exception fault)
            {
                lines.Add(SoakSession.FaultPrefix + fault.Message);
            }

            report.Sessions++;
            Tally(report, lines);
            // Only the first fault is reported, as later ones may merely follow from it. Setting
            // it ends the loop.
            if (lines.Find(line => line.StartsWith(SoakSession.FaultPrefix, StringComparison.Ordinal)) is { } faultLine)
                report.Fault = $"in start {report.Sessions} ({(endsInKill ? "to be killed" : "to be quit")}"
                    + $"{(endsOwing ? " while owing" : "")}) "
                    + $"under {circumstances}:\n  "
                    + faultLine[SoakSession.FaultPrefix.Length..];

            var states = lines.FindAll(line => line.StartsWith(SoakSession.StatePrefix, StringComparison.Ordinal));
            // Replaced and not added to: the next start is compared with the states of this one
            // alone.
            earlier = [.. states.Select(line => line[SoakSession.StatePrefix.Length..])];
            lastQuitCleanly = !endsInKill;
            // The next start comes a while later: minutes, or now and then days, so that dates and seasons turn.
            var pause = chance.NextDouble() < 0.2 ? chance.Next(1, 4000) : chance.Next(1, 30);
            // Advances by the planned length, not the counted one, so a start that broke off early
            // still moves the clock on.
            startTime += TimeSpan.FromSeconds(seconds) + TimeSpan.FromMinutes(pause);
        }
        return report;
    }

    // A lambda's captured values cross into the game's copy of the assemblies; these are all of the runtime's own types.
    static void Start(Circumstances circumstances, PlayOptions options, int seed, double seconds,
        (bool InKill, bool Owing) ending, bool lastQuitCleanly, List<string> earlier, List<string> lines)
    {
        if (circumstances.Faults is not { } faults)
        {
            Play.Fresh(options, game => SoakSession.Run(game, seed, seconds, ending, lastQuitCleanly, earlier, lines));
            return;
        }
        Play.Scripted(options, (game, server) =>
        {
            // The replies are set before the session runs, so that its play meets them from the
            // first move.
            foreach (var (path, misbehaviour) in faults)
                server[path] = Misbehave(misbehaviour);
            SoakSession.Run(game, seed, seconds, ending, lastQuitCleanly, earlier, lines);
        });
    }

    /// <summary>
    /// Any name not listed gets the last reply: well-formed JSON with a success code, padded with 8
    /// &lt;&lt; 20 = 8388608 characters.
    /// </summary>
    static ScriptedReply Misbehave(string misbehaviour) => misbehaviour switch
    {
        "hang" => ScriptedReply.Hang,
        "reset" => ScriptedReply.Reset,
        "error" => new ScriptedReply("""{"ServerReturnCode":1,"message":"no"}""", Status: 500),
        "garbage" => new ScriptedReply("<html>Bad Gateway"),
        "wrong types" => new ScriptedReply("""{"ServerReturnCode":"none","playerId":[1],"serverTime":{},"gameSettings":7}"""),
        _ => new ScriptedReply($"{{\"ServerReturnCode\":0,\"pad\":\"{new string('x', 8 << 20)}\"}}"),
    };

    /// <summary>
    /// Adds a start's counts to the report. A start that ended before writing its count line adds
    /// nothing.
    /// </summary>
    static void Tally(SoakReport report, List<string> lines)
    {
        if (lines.FindLast(line => line.StartsWith(SoakSession.CountPrefix, StringComparison.Ordinal)) is not { } counts)
            return;
        var words = counts[SoakSession.CountPrefix.Length..].Split(' ');
        // The line alternates names and whole numbers, as in "levels 12 wins 3", so a value is the
        // word after its name. A missing name gives index 0, the word "levels", on which the parse
        // throws; names here and in the session must change together.
        int Count(string name) => int.Parse(words[Array.IndexOf(words, name) + 1]);
        report.LevelStarts += Count("levels");
        report.Wins += Count("wins");
        report.Throws += Count("throws");
        report.GameSeconds += Count("seconds");
        report.Results += Count("results");
        report.Chests += Count("chests");
        report.Purchases += Count("purchases");
        report.Videos += Count("videos");
        report.Rewards += Count("rewards");
        // Each start writes 1 or 0 here, so the sum is a number of starts, not of coins.
        report.EndsOwing += Count("owing");
    }
}
