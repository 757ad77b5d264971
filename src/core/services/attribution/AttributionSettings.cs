namespace TavrinServices;

/// <summary>The game's account with the attribution service. Not a record: its text would show the key.</summary>
public sealed class AttributionSettings
{
    public required string DeveloperKey { get; init; }
}
