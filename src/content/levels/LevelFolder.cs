using System.Collections.Concurrent;

namespace Slingpop.Content;

/// <summary>A folder of <c>Level_ENTRY.json</c> files. A faulty file is reported once and counts as missing.</summary>
public sealed class LevelFolder(string directory) : ILevelLibrary
{
    const string Prefix = "Level_";
    const string Extension = ".json";

    readonly ConcurrentDictionary<string, Lazy<LevelFile>> _files = new();
    readonly Dictionary<string, LevelAsset?> _assets = [];

    public static string ShippedDirectory => Assets.PathOf("levels");

    public IReadOnlyCollection<string> Entries { get; } = ListEntries(directory);

    /// <summary>Reads every file on another thread, so that the first level need not wait for the catalogue.</summary>
    public void Preload() => Task.Run(() => Parallel.ForEach(Entries, entry => TryRead(entry, out _)));

    public LevelAsset? Load(string entry)
    {
        if (!_assets.TryGetValue(entry, out var asset) && Entries.Contains(entry))
            _assets[entry] = asset = LoadAnew(entry);
        return asset;
    }

    public string PathOf(string entry) => Path.Combine(directory, Prefix + entry + Extension);


    /// <exception cref="LevelFormatException">The file cannot be read, or does not describe a level.</exception>
    public LevelFile Read(string entry) => _files.GetOrAdd(entry, _ => new(() => LevelFormat.ReadFile(PathOf(entry)))).Value;

    static HashSet<string> ListEntries(string directory) => Directory.Exists(directory)
        ? [.. Directory.GetFiles(directory, $"{Prefix}*{Extension}").Select(EntryOf)]
        : [];

    static string EntryOf(string path) => Path.GetFileNameWithoutExtension(path)[Prefix.Length..];

    LevelAsset? LoadAnew(string entry)
    {
        if (TryRead(entry, out var problem) is { } file)
            return new LevelAsset(entry, file.Difficulty, file.Mechanics, () => LevelTemplate.Build(Prefix + entry, file));

        EngineLog.Error($"{Prefix}{entry}{Extension} is skipped: {problem}");
        return null;
    }

    LevelFile? TryRead(string entry, out string? problem)
    {
        problem = null;
        try
        {
            return Read(entry);
        }
        catch (LevelFormatException fault)
        {
            problem = fault.Message;
            return null;
        }
    }
}
