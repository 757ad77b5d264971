namespace Slingpop.Game;

/// <summary>What a skin dresses.</summary>
public enum SkinType
{
    None,
    Ball,
    Balloon,
    Trail,
}
