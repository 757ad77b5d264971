namespace Slingpop.Content;

/// <summary>What thorns or a saw cut.</summary>
public enum BladeTarget
{
    Balloons,
    Ball,
    Both,
}
