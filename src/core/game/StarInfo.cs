namespace Slingpop.Game;

/// <summary>The stars earned in a level. Save files hold the numbers.</summary>
public enum StarInfo
{
    None = 0,
    One = 1,
    Two = 2,
    Three = 3,
}
