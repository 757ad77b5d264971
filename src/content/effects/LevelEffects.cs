/*
 * Describes bursts of particles as settings, and gives the object pool a recipe for each effect it
 * keeps. Pool pairs an ObjectName with a factory that makes a fresh node through Burst or Noise.
 * The public settings can also be used by other code for emitters of its own; Droplets and
 * KeySparkle have no entry in the pool.
 */
namespace Slingpop.Content;

/// <summary>The particles and sounds of pops and wall hits, and the pool that holds them ready.</summary>
static class LevelEffects
{
    /// <summary>
    /// Sets no colours, unlike Sparks, which carries its own list.
    /// </summary>
    static readonly ParticleSettings Shreds = new()
    {
        Sprites = [Sprite.Get("fx/shred"), Sprite.Get("fx/shard")],
        Burst = 9,
        Lifetime = new(0.35f, 0.65f),
        Speed = new(3.5f, 7.5f),
        Gravity = 12,
        Drag = 3.5f,
        Size = new(0.24f, 0.42f),
        EndScale = 0.5f,
        Angle = new(0, 360),
        Spin = Spread.EitherWay(600),
    };

    public static ParticleSettings Sparks { get; } = new()
    {
        Sprites = [Sprite.Get("fx/spark")],
        Burst = 7,
        Lifetime = new(0.18f, 0.32f),
        Speed = new(3, 7),
        Drag = 6,
        Size = new(0.3f, 0.5f),
        EndScale = 0.3f,
        FacesDirection = true,
        Colors = [Color.White, Color.Hex(0xffe066), Color.Hex(0xffb020)],
    };

    public static ParticleSettings Droplets { get; } = new()
    {
        Sprites = [Sprite.Get("fx/dot")],
        Burst = 5,
        Lifetime = new(0.3f, 0.55f),
        Speed = new(1.5f, 4),
        Gravity = 9,
        Drag = 2,
        Size = new(0.1f, 0.2f),
    };

    /// <summary>Sized for the key at its largest, which scales it.</summary>
    public static ParticleSettings KeySparkle { get; } = new()
    {
        Sprites = [Sprite.Get("fx/star")],
        Burst = 16,
        Lifetime = new(0.4f, 0.7f),
        Speed = new(0.6f, 1.3f),
        Drag = 3,
        Size = new(0.05f, 0.1f),
        EndScale = 0.3f,
        Spin = Spread.EitherWay(300),
        Colors = [Color.White, Color.Hex(0xffd43b)],
    };

    /// <summary>
    /// The factories are lambdas, so each pooled object gets its own node and emitter or audio
    /// source, while the settings are shared. The amounts come to 24 + 6 + 24 + 8 = 62 nodes.
    /// </summary>
    public static Node Pool() => new Node("Pool").With(new ObjectPoolController(
        new(ObjectName.BalloonPopParticle, () => Burst(Shreds), AmountToPool: 24),
        new(ObjectName.HitFX, () => Burst(Sparks), AmountToPool: 6),
        new(ObjectName.BalloonPopAudio, () => Noise(0.9f, "pop-1", "pop-2", "pop-3"), AmountToPool: 24),
        new(ObjectName.WallBounceAudio, () => Noise(0.7f, "wall-hit"), AmountToPool: 8)));

    /// <summary>
    /// Hides its node at the end instead of destroying it, because the pool must be able to show
    /// the same node again.
    /// </summary>
    static Node Burst(ParticleSettings settings) => new Node("Burst") { LocalPosition = new(0, 0, Depths.Effects) }
        .With(new ParticleEmitter(settings) { WhenFinished = ParticleEnding.Hide });

    /// <summary>
    /// Takes one or more sound names, so that a pop has three variants, where a wall hit has one
    /// and varies by pitch alone.
    /// </summary>
    static Node Noise(float volume, params string[] sounds) => new Node("Sound").With(
        new AudioSource([.. sounds.Select(Sound.Get)]) { Volume = volume, PitchVariation = 0.12f },
        new PooledAudioBehaviour());
}
