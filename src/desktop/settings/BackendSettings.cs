namespace Slingpop.Desktop;

/// <summary>The "backend" section of the settings. Not a record: its text would show the key.</summary>
public sealed class BackendSettings
{
    public required int GameId { get; init; }

    public required string SecretKey { get; init; }

    public required string PingAddress { get; init; }

    public required string AndroidStoreUrl { get; init; }

    public required string AppStoreUrl { get; init; }
}
