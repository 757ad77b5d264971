using System.Collections.Concurrent;

namespace Slingpop.Engine;

/// <summary>A handle to a picture under assets/art. Its file is read only when it is first drawn, or preloaded.</summary>
public sealed class Sprite
{
    const string Folder = "art/";
    const string Extension = ".svg";

    static readonly ConcurrentDictionary<string, Sprite> Known = new();

    readonly Lazy<(VectorArt? Art, string? Fault)> _loaded;
    bool _isFaultReported;

    Sprite(string name)
    {
        Name = name;
        _loaded = new(Load);
    }

    /// <summary>The path under assets/art without the extension, such as "ui/coin".</summary>
    public string Name { get; }

    /// <summary>Null for a missing or faulty file, which is logged once.</summary>
    internal VectorArt? Art
    {
        get
        {
            var (art, fault) = _loaded.Value;
            if (fault is not null && !_isFaultReported)
            {
                _isFaultReported = true;
                EngineLog.Error($"The sprite \"{Name}\" cannot be drawn: {fault}");
            }
            return art;
        }
    }

    public static Sprite Get(string name) => Known.GetOrAdd(name, static name => new Sprite(name));

    public static bool Exists(string name) => Assets.Exists(Folder + name + Extension);

    /// <summary>Reads all art on another thread, so that nothing hitches when it first shows. For a host that draws.</summary>
    /// <param name="firstFolder">The folder under assets/art that the first frame needs, which is read before the rest.</param>
    /// <param name="firstSprites">What else the first frame shows, read next: a frame that finds a sprite unread waits for it.</param>
    public static Task PreloadAll(string firstFolder, IEnumerable<string> firstSprites) => Task.Run(() =>
    {
        var folder = Assets.List(Folder + firstFolder, "*" + Extension).Select(NameOf);
        foreach (var name in folder.Concat(firstSprites).Union(Assets.List(Folder, "*" + Extension).Select(NameOf)))
            _ = Get(name)._loaded.Value;

        static string NameOf(string file) => file[Folder.Length..^Extension.Length];
    });

    public override string ToString() => Name;

    (VectorArt?, string?) Load()
    {
        try
        {
            return (VectorArt.Read(Assets.PathOf(Folder + Name + Extension)), null);
        }
        catch (Exception exception) // The parser has no exception type of its own.
        {
            return (null, exception.Message);
        }
    }
}
