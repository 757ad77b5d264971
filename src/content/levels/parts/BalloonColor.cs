namespace Slingpop.Content;

/// <summary>The colours of the default balloons.</summary>
public enum BalloonColor
{
    Red,
    Orange,
    Yellow,
    Green,
    Blue,
    Purple,
    Pink,
}
