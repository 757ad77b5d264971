namespace Slingpop.Gameplay;

/// <summary>The effects and sounds that the <see cref="ObjectPoolController"/> keeps.</summary>
public enum ObjectName
{
    BalloonPopParticle,
    HitFX,
    BalloonPopAudio,
    WallBounceAudio,
}
