namespace Slingpop.Gameplay;

/// <summary>The collider tags that the ball reacts to.</summary>
public static class Tags
{
    public const string Wall = "Wall";
    public const string OutOfBounds = "OutOfBounds";
}
