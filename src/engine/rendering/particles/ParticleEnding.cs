namespace Slingpop.Engine.Rendering;

/// <summary>What an emitter does to its node once it has stopped emitting and its last particle is gone.</summary>
public enum ParticleEnding
{
    Nothing,
    Hide,
    Destroy,
}
