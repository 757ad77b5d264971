namespace Slingpop.Harness;

/// <summary>A temporary data folder. Playing in the same one twice is a restart.</summary>
public sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("slingpop-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
