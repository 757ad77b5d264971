namespace Slingpop.Content;

/// <summary>The z of everything in a level, from back to front. All lie near 0, where perspective leaves them true.</summary>
static class Depths
{
    public const float Zones = 0.3f;
    public const float Fixtures = 0.15f;

    /// <summary>Behind the fixed walls, with all that they carry, so that a door slides into a wall rather than over it.</summary>
    public const float SlidingWalls = Walls + 2 * Step;
    public const float Walls = 0.1f;
    public const float Balloons = 0;
    public const float Aim = -0.1f;
    public const float Ball = -0.2f;
    public const float Effects = -0.3f;

    /// <summary>Enough to order the layers of one piece.</summary>
    public const float Step = 0.01f;
}
