namespace Slingpop.Gameplay;

/// <summary>Blows up at a ball's touch, and pops the balloons around it whatever lies between.</summary>
public sealed class BombBehaviour(Renderer glow) : MechanicBaseBehaviour(MechanicType.Bomb, glow), ITriggerListener
{
    public required Func<Node> ExplosionEffect { get; init; }
    public required float ExplosionRadius { get; init; }

    /// <summary>Where the balloons' triggers are looked for.</summary>
    public LayerMask BalloonLayer { get; init; } = Layers.Balloon;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsBall())
            Explode();
    }

    void Explode()
    {
        Node.Spawn(ExplosionEffect);
        Node.Vanish();
        var reached = new List<Collider>();
        PhysicsScene.Main.OverlapCircle(Node.PositionXY, ExplosionRadius, BalloonLayer, reached);
        foreach (var collider in reached)
            collider.Node.Find<BalloonTrigger>()?.Pop();
    }
}
