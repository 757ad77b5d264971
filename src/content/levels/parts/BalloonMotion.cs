namespace Slingpop.Content;

/// <summary>What a balloon does once the first one of its level has popped.</summary>
public enum BalloonMotion
{
    Still,
    Rise,
    Fall,
}
