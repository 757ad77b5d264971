namespace Slingpop.Gameplay;

/// <summary>A tripwire: the first ball to cross it makes one wall vanish and slides others shut.</summary>
public sealed class LimitingWallBehaviour(IEnumerable<Renderer> walls)
    : MechanicBaseBehaviour(MechanicType.LimitingWall, walls), ITriggerListener
{
    public required IReadOnlyList<SlidingWall> MovingWalls { get; init; }

    /// <summary>All that vanishes.</summary>
    public required Node BreakableWall { get; init; }

    /// <summary>Hidden until then.</summary>
    public required Node Particle { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsBall() || !BreakableWall.IsActive)
            return;
        BreakableWall.IsActive = false;
        Particle.IsActive = true;
        foreach (var movingWall in MovingWalls)
            movingWall.Slide();
    }
}
