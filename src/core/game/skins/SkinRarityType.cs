namespace Slingpop.Game;

/// <summary>The shop's page of a skin.</summary>
public enum SkinRarityType
{
    Common,
    Legendary,
}
