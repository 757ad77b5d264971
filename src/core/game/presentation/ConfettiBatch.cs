namespace Slingpop.Game;

/// <summary>Confetti emitters that fire together, <paramref name="Delay"/> game seconds after the batch before them.</summary>
public sealed record ConfettiBatch(float Delay, params ParticleEmitter[] Confettis);
