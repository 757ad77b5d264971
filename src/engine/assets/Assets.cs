namespace Slingpop.Engine;

/// <summary>The files that ship with the game, named by their path under the assets folder.</summary>
public static class Assets
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets") + Path.DirectorySeparatorChar;

    /// <exception cref="ArgumentException">The name leads out of the assets folder.</exception>
    public static string PathOf(string name) =>
        Resolve(name) ?? throw new ArgumentException($"\"{name}\" is not inside the assets folder.", nameof(name));

    public static bool Exists(string name) => File.Exists(Resolve(name));

    /// <summary>The names of the matching files in and below a folder, in order; none if there is no such folder.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var path = PathOf(folder);
        if (!Directory.Exists(path))
            return [];
        return Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    static string? Resolve(string name) =>
        !name.Contains('\0') && Path.GetFullPath(name, Root) is var path && path.StartsWith(Root, StringComparison.Ordinal)
            ? path
            : null;
}
