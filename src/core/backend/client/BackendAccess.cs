namespace TavrinGM;

/// <summary>
/// Where the backend and the stores are, and who the game is to them. Not a record: its text would show the key.
/// </summary>
public sealed class BackendAccess
{
    /// <summary>
    /// The base address, ending in "/tracker". It comes late from a server still starting, and empty if that fails.
    /// </summary>
    public required Task<string> TrackerUrl { get; init; }

    public required int GameId { get; init; }

    public required string SecretKey { get; init; }

    /// <summary>Followed by the game's store id, the address of its page in the Android store.</summary>
    public required string AndroidStoreUrl { get; init; }

    /// <summary>The same for every other platform.</summary>
    public required string AppStoreUrl { get; init; }
}
