/*
 * Draws the paths of a level's best throw over the freshly loaded level, adds its figures and
 * saves a picture of it, then joins such pictures into sheets. WriteSheets works from the saved
 * files, so Write must first have run for each report that has throws, with the same folder.
 */
namespace Slingpop.Tools;

/// <summary>Pictures of the levels at rest, each with the path of its best throw and its figures.</summary>
static class LevelPicture
{
    const int SheetColumns = 5;
    const int LevelsPerSheet = 10;

    public static void Write(GameDriver game, string folder, LevelReport report, ThrowOutcome best)
    {
        var level = game.LoadLevel(report.Entry).Node;
        // Red shows at a glance that the report has no stored throw, and that the path is merely
        // the best one tried.
        var ink = report.Best is null ? Theme.Red.Face : Theme.Ink.WithAlpha(0.55f);
        foreach (var path in best.Paths)
        {
            var line = level.Add(new Node("Path") { LocalPosition = new(0, 0, -0.5f) }).Add(new LineRenderer { Width = 0.06f, Color = ink });
            line.Points.AddRange(path);
        }

        var figures = Widgets.Label($"pass {report.PassShare:P0}   3 stars {report.ThreeStarShare:P0}", Theme.Outlined);
        level.Add(Widgets.Layer("Figures", SortingOrders.DeveloperPanel).With(figures.At(Anchor.Bottom, 0, Theme.BannerSlot / 2)));
        game.Step();

        Directory.CreateDirectory(folder);
        using var snapshot = game.Capture();
        snapshot.SavePng(PathOf(folder, report));
    }

    public static void WriteSheets(string folder, IEnumerable<LevelReport> reports)
    {
        // Rounds up, so that levels 1 to 10 share a sheet: (1 + 9) / 10 and (10 + 9) / 10 both
        // give 1, and level 11 gives 2. Level 0 gives 0 and gets a sheet of its own.
        foreach (var group in reports.Where(report => report.Throws > 0).GroupBy(report => (report.Number + LevelsPerSheet - 1) / LevelsPerSheet))
        {
            using var sheet = Snapshot.ContactSheet([.. group.Select(report => PathOf(folder, report))], SheetColumns, cellWidth: 360, cellHeight: 640);
            sheet.SavePng(Path.Combine(folder, $"sheet-{group.First().Number:000}-{group.Last().Number:000}.png"));
        }
    }

    static string PathOf(string folder, LevelReport report) => Path.Combine(folder, $"level-{report.Number:000}.png");
}
