namespace Slingpop.Engine.Sounds;

/// <summary>Plays one of its sounds, picked at random, each time it is enabled.</summary>
public sealed class AudioSource(params Sound[] sounds) : Component
{
    // Not the game's source of chance: whether there is an audio device must not change how a seeded run goes.
    static readonly Random Variety = new();

    public float Volume { get; init; } = 1;

    /// <summary>How far the pitch may stray either way; 0.1 is about two semitones.</summary>
    public float PitchVariation { get; init; }

    protected override void OnEnable()
    {
        var pitch = 1 + float.Lerp(-PitchVariation, PitchVariation, Variety.NextSingle());
        Audio.Play(sounds[Variety.Next(sounds.Length)], Volume, pitch);
    }
}
