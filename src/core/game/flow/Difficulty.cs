namespace Slingpop.Game;

/// <summary>How hard a level is. The map marks a hard one with a skull.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Hard,
}
