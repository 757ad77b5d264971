using System.Text.RegularExpressions;

namespace Slingpop.Tools;

/// <summary>The level files in the source tree, which are the ones a designer edits.</summary>
static partial class SourceLevels
{
    /// <summary>Outside a source tree, the copies beside the program.</summary>
    public static string Directory { get; } = FindAbove(new DirectoryInfo(AppContext.BaseDirectory)) ?? LevelFolder.ShippedDirectory;

    [GeneratedRegex(@"^(\d{1,4})(?:-(\d{1,4}))?$")]
    static partial Regex Range { get; }

    [GeneratedRegex("""\s*"throw"\s*:\s*\{[^}]*\}\s*,|\s*"difficulty"\s*:\s*"\w*"\s*,""")]
    static partial Regex Findings { get; }

    [GeneratedRegex("""(?="pieces"\s*:)""")]
    static partial Regex BeforePieces { get; }

    /// <summary>The level's place in the game; 0 for the tutorial.</summary>
    public static int NumberOf(string entry) => int.TryParse(entry, out var number) ? number : 0;

    /// <param name="list">Such as "0,4,11-20"; null for all.</param>
    /// <returns>None for a list that cannot be read.</returns>
    public static List<string> Select(string? list)
    {
        var ranges = (list ?? "0-9999").Split(',').Select(part => Range.Match(part)).ToList();
        return ranges.TrueForAll(range => range.Success)
            ? [.. new LevelFolder(Directory).Entries.Where(entry => ranges.Exists(range => Holds(range, NumberOf(entry)))).OrderBy(NumberOf)]
            : [];
    }

    /// <summary>Rewrites just the two members, so that the file keeps the layout that its designer gave it.</summary>
    public static void Store(string path, Difficulty difficulty, Throw best)
    {
        var findings = FormattableString.Invariant($$"""
            "difficulty": "{{difficulty.ToString().ToLowerInvariant()}}",
              "throw": { "angle": {{best.Angle}}, "pull": {{best.Pull}} },
            """);
        File.WriteAllText(path, BeforePieces.Replace(Findings.Replace(File.ReadAllText(path), ""), findings + "\n  ", count: 1));
    }

    static bool Holds(Match range, int number) =>
        number >= int.Parse(range.Groups[1].Value) && number <= int.Parse(range.Groups[range.Groups[2].Success ? 2 : 1].Value);

    static string? FindAbove(DirectoryInfo? folder) =>
        folder is null ? null
        : File.Exists(Path.Combine(folder.FullName, "Slingpop.slnx")) ? Path.Combine(folder.FullName, "assets", "levels")
        : FindAbove(folder.Parent);
}
