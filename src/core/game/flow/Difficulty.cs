namespace Slingpop.Game;

public enum Difficulty
{
    Easy,
    Medium,
    Hard,
}
