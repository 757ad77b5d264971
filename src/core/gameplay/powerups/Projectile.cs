namespace Slingpop.Gameplay;

/// <summary>A dart. It flies straight along its up axis, pops the balloons on its way, and breaks on anything solid.</summary>
public sealed class Projectile : Component, ITriggerListener
{
    const float ProjectileSpeed = 10;

    /// <summary>Without gravity.</summary>
    public required Rigidbody Rigidbody { get; init; }

    /// <summary>What is seen of the dart until it breaks.</summary>
    public required Node Model { get; init; }

    public required ParticleEmitter Particles { get; init; }

    /// <summary>The solid things that it passes through, as it does through every zone and gate.</summary>
    public required LayerMask IgnoreTriggerLayerMask { get; init; }

    public void Fire(Vector2 from)
    {
        Node.PositionXY = from;
        Node.IsActive = Model.IsActive = true;
        Rigidbody.Velocity = Node.Up * ProjectileSpeed;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!Model.IsActive)
            return;
        if (other.Node.Find<BalloonTrigger>() is { } balloon)
            balloon.Pop();
        else if (!other.IsTrigger && !IgnoreTriggerLayerMask.Contains(other.Layer))
            Break();
    }

    void Break()
    {
        Model.IsActive = false;
        Rigidbody.Velocity = Vector2.Zero;
        Particles.Play();
    }
}
