using System.Collections.Concurrent;

namespace Slingpop.Engine.Sounds;

/// <summary>A WAV file of <c>assets/audio</c>. It is read when first heard, unless <see cref="PreloadAll"/> came first.</summary>
public sealed class Sound
{
    const string Folder = "audio";
    const string Extension = ".wav";

    static readonly ConcurrentDictionary<string, Sound> Known = new();

    readonly Lazy<Clip> _clip;

    Sound(string name)
    {
        // Checked even in a silent run, so that a test meets a misspelt name.
        var path = Assets.PathOf($"{Folder}/{name}{Extension}");
        if (!File.Exists(path))
            throw new FileNotFoundException($"There is no sound \"{name}\".", path);
        _clip = new(() => Read(path));
    }

    internal Clip Clip => _clip.Value;

    /// <param name="name">The file's name without its extension, such as "pop-1".</param>
    public static Sound Get(string name) => Known.GetOrAdd(name, static name => new Sound(name));

    /// <summary>Reads every sound in the background, so that no frame waits for the disk.</summary>
    public static void PreloadAll() => Task.Run(() =>
    {
        foreach (var path in Assets.List(Folder, $"*{Extension}"))
            _ = Get(Path.GetFileNameWithoutExtension(path)).Clip;
    });

    static Clip Read(string path)
    {
        try
        {
            return Clip.FromWav(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The sound {path} stays silent. {error.Message}");
            return Clip.Silence;
        }
    }
}
