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
    public static Task PreloadAll(string firstFolder) => Task.Run(() =>
    {
        foreach (var file in Assets.List(Folder + firstFolder, "*" + Extension).Union(Assets.List(Folder, "*" + Extension)))
            _ = Get(file[Folder.Length..^Extension.Length])._loaded.Value;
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
