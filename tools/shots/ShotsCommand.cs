/*
 * Defines the command that runs the picture scripts and reports by its exit code whether all of
 * them succeeded. Run picks scripts by the start of their names and hands them to TryShoot in
 * parallel; TryShoot has Shoot play one script in a fresh game, then puts the pictures together on
 * a sheet. The list of files that Shoot creates is filled by the Photographer as the script goes
 * on, so the sheet follows the order in which the pictures were taken.
 */
using System.CommandLine;

namespace Slingpop.Tools;

/// <summary>Writes a picture of every screen and state, played on the real scene, and a contact sheet for each script.</summary>
static class ShotsCommand
{
    const int SheetColumns = 5;
    const int CellWidth = 360;
    const int CellHeight = 640;

    static IEnumerable<ShotScript> Scripts =>
    [
        .. StartShots.All,
        .. LevelShots.All,
        .. MechanicShots.All,
        .. ScreenShots.All,
        .. AdShots.All,
        .. MetaShots.All,
        .. ShopShots.All,
        .. PowerupShots.All,
        .. LeaderboardShots.All,
    ];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the scripts whose name begins so.", HelpName = "NAME" };
        var command = new Command("shots", "Writes a picture of every screen and state.") { folder, only };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder).FullName, arguments.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string folder, string prefix)
    {
        // Case does not matter, and an empty prefix, which is what a missing option becomes,
        // matches every script. For example, "skins" picks both skins-in-shop and skins-in-flight.
        var chosen = Scripts.Where(script => script.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
        {
            var names = string.Join(", ", Scripts.Select(script => script.Name));
            Console.Error.WriteLine($"No script's name begins with \"{prefix}\". There are: {names}");
            return 1;
        }
        // Counts the failures instead of asking whether there is one, since a query that stops at
        // the first failure could leave scripts unplayed.
        return chosen.AsParallel().Count(script => !TryShoot(script, folder)) == 0 ? 0 : 1;
    }

    // A script that fails must not cost the pictures of the others.
    static bool TryShoot(ShotScript script, string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var files = Shoot(script.Options, script.Play, Path.Combine(folder, script.Name));
            // Reached only when the whole script has played: one that fails midway keeps the
            // pictures it has saved, but gets no new sheet.
            using var sheet = Snapshot.ContactSheet(files, SheetColumns, CellWidth, CellHeight);
            sheet.SavePng(Path.Combine(folder, $"sheet-{script.Name}.png"));
            Console.WriteLine($"{script.Name}: {files.Count} pictures");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{script.Name} failed: {exception}");
            return false;
        }
    }

    static List<string> Shoot(PlayOptions options, Action<GameDriver, Photographer> play, string pathPrefix)
    {
        var files = new List<string>();
        Play.Fresh(options, game =>
        {
            play(game, new Photographer(game, pathPrefix, files));
            // Errors that the game logged are printed but do not make the script fail. They are
            // read after the play, so a script that throws does not get here.
            foreach (var (_, text) in game.Log.Where(line => line.Channel == LogChannel.Error))
                Console.Error.WriteLine($"{Path.GetFileName(pathPrefix)} logged: {text}");
        });
        return files;
    }
}
