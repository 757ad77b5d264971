namespace Slingpop.Gameplay;

/// <summary>The game's physics layers, and which of them pass through each other.</summary>
public static class Layers
{
    public static readonly Layer Default = new(0);
    public static readonly Layer Wall = new(1);
    public static readonly Layer Ball = new(2);

    /// <summary>The trigger that pops a balloon.</summary>
    public static readonly Layer Balloon = new(3);

    /// <summary>The solid body that keeps a moving balloon out of walls and other balloons.</summary>
    public static readonly Layer BalloonHull = new(4);

    /// <summary>Balls that a gate has just made. Unlike other balls they shove each other apart.</summary>
    public static readonly Layer SpawnBall = new(5);

    /// <summary>The solid body of a loose blade, which cuts through balloons instead of pushing them.</summary>
    public static readonly Layer LooseBlade = new(6);

    public static void Configure(PhysicsScene physics)
    {
        physics.IgnorePair(Ball, Ball);
        physics.IgnorePair(Ball, BalloonHull);
        physics.IgnorePair(SpawnBall, Ball);
        physics.IgnorePair(SpawnBall, BalloonHull);
        physics.IgnorePair(LooseBlade, BalloonHull);
        foreach (var layer in (ReadOnlySpan<Layer>)[Wall, Balloon, BalloonHull])
            physics.IgnorePair(Balloon, layer);
    }
}
