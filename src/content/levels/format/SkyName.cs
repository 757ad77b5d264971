namespace Slingpop.Content;

/// <summary>The skies that a level file can ask for.</summary>
public enum SkyName
{
    Day,
    Dawn,
    Lagoon,
    Sunset,
    Night,
}
